using System.Text;

namespace Gravenmoor.Game.Core;

/// <summary>
/// Fetches the asset list, and downloads each bundle that is missing or differs from it, a few at a time, into the
/// bundles' own folder. When the list can't be had, or is refused, the list and the bundles stored earlier do, if they
/// are whole. A stored list is followed by removing the bundles that it no longer names. An earlier version kept the
/// bundles in the data folder itself: those that the stored list vouches for are moved into their folder.
/// </summary>
public sealed class AssetBundleLoading : Component
{
    /// <summary>Ours take some 16 kB; a map of many stages stays well within this.</summary>
    public const int LargestBundle = 4 * 1024 * 1024;

    /// <summary>All bundles of a list together.</summary>
    public const long MostStoredBytes = 16 * 1024 * 1024;

    private const string Checking = "Assetbundle checking: ";

    // Enough to fill a line; a list of hundreds must not open as many connections, and files, at once.
    private const int MostAtOnce = 3;

    public required LoadScene screen;

    private readonly Dictionary<string, bool> ListURLLoadingDone = [];
    private readonly Queue<AssetURL> waiting = [];

    private static IDataFiles Files => GameServices.Current.Files;

    private static IDataFiles Bundles => GameServices.Current.Bundles;

    private ContentServer Server => field ??= new ContentServer(GameServices.Current);

    /// <summary>Runs the check from its beginning, giving up whatever an earlier one still waits for.</summary>
    public void StartCheck()
    {
        StopRoutines();
        ListURLLoadingDone.Clear();
        waiting.Clear();
        Run(CheckList());
    }

    protected override void OnCreate()
    {
        World.Log.Information("Ostrova {Folder:l}", Files.Folder);
        World.Log.Information(
            "Version: {Version:l}", typeof(AssetBundleLoading).Assembly.GetName().Version?.ToString(3));
    }

    private static void Report(string what) => AnalyticsManager.Instance.LogEventWithOneParam(Checking + what);

    private IEnumerable<Wait> CheckList()
    {
        MoveEarlierBundles();
        var transfer = Server.GetList();
        yield return transfer.End;
        var list = transfer.Error is null ? AssetDataJson.Decipher(transfer.Text, Server.CipherKey) : null;
        var refusal = transfer.Error ?? (list is null ? "the list can't be read" : list.Refusal);
        var isFirstCheck = !Files.Has(AssetDataJson.FileName);
        if (refusal is not null && IsStoredWhole())
        {
            World.Log.Warning("The asset list can't be had ({Reason:l}); the stored maps are used", refusal);
            screen.ShowReady();
            yield break;
        }

        var error = refusal ?? Store(
            Path.Combine(Files.Folder, AssetDataJson.FileName), () => Files.Write(AssetDataJson.FileName, transfer.Bytes));
        if (error is not null || list is null)
        {
            screen.ShowFailure();
            Report("Failed to download Bundle infor");
            World.Log.Error("Failed to download JSON AssetBundle file: {Reason:l}", error);
            yield break;
        }

        Report("Successfully downloaded Bundle infor");
        World.Log.Information("JSON AssetBundle file downloaded successfully.");
        var bundles = list.assetURLs.OfType<AssetURL>().ToList();
        RemoveAllBut(bundles.Select(bundle => bundle.assetName).ToHashSet());
        foreach (var bundle in bundles)
        {
            Check(bundle, isFirstCheck);
        }

        for (var line = 0; line < MostAtOnce; line++)
        {
            Run(DownloadWaiting());
        }

        FinishIfAllDone();
    }

    private bool IsStoredWhole() => StoredBundles() is { } stored && stored.All(IsCurrent);

    /// <summary>The bundles of the stored list that have good names; null when there is no list to follow.</summary>
    private List<AssetURL>? StoredBundles()
    {
        try
        {
            return Files.Has(AssetDataJson.FileName)
                && AssetDataJson.Decipher(Encoding.UTF8.GetString(Files.Read(AssetDataJson.FileName)), Server.CipherKey)
                    is { Refusal: null } stored
                ? [.. stored.assetURLs.OfType<AssetURL>().Where(bundle => AssetURL.IsGoodName(bundle.assetName))]
                : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Only a file whose bytes are those that the list names is taken, so no other file of the data folder can be.
    /// </summary>
    private void MoveEarlierBundles()
    {
        foreach (var bundle in StoredBundles() ?? [])
        {
            var name = bundle.assetName;
            try
            {
                if (name != AssetDataJson.FileName && Files.Has(name) && Files.SizeOf(name) <= LargestBundle
                    && Files.Read(name) is var bytes && bundle.Matches(bytes))
                {
                    if (!IsCurrent(bundle))
                    {
                        Bundles.Write(name, bytes);
                    }

                    Files.Delete(name);
                    World.Log.Information("Moved {Name:l} into the bundles' folder", name);
                }
            }
            catch (IOException failure)
            {
                // It is fetched afresh.
                World.Log.Warning("The earlier bundle {Name:l} can't be moved: {Reason:l}", name, failure.Message);
            }
        }
    }

    /// <summary>Also what an earlier run left half-written.</summary>
    private void RemoveAllBut(HashSet<string> listed)
    {
        try
        {
            foreach (var name in Bundles.Names.Where(name => !listed.Contains(name)))
            {
                Bundles.Delete(name);
                World.Log.Information("Removed {Name}, which the list no longer names", name);
            }
        }
        catch (IOException failure)
        {
            // They only take room, and the next list stored takes them.
            World.Log.Warning("Old bundles can't be removed: {Reason:l}", failure.Message);
        }
    }

    private void Check(AssetURL bundle, bool isFirstCheck)
    {
        var name = bundle.assetName;
        if (!AssetURL.IsGoodName(name))
        {
            World.Log.Error("Skipped the bundle {Name:l}: that is no name for a bundle's file", AssetURL.Shown(name));
            return;
        }

        ListURLLoadingDone[name] = !isFirstCheck && IsCurrent(bundle);
        if (!ListURLLoadingDone[name])
        {
            World.Log.Information(
                isFirstCheck ? "Start download first assetbundle: {Name:l}"
                : Bundles.Has(name) ? "Redownload assetbundle {Name:l} because asset bundle not match official"
                : "Redownload assetbundle {Name:l} because not downloaded yet",
                name);
            waiting.Enqueue(bundle);
        }
    }

    private static bool IsCurrent(AssetURL bundle)
    {
        try
        {
            return Bundles.Has(bundle.assetName) && Bundles.SizeOf(bundle.assetName) <= LargestBundle
                && bundle.Matches(Bundles.Read(bundle.assetName));
        }
        catch (IOException)
        {
            return false;
        }
    }

    private IEnumerable<Wait> DownloadWaiting()
    {
        while (waiting.TryDequeue(out var bundle))
        {
            foreach (var wait in downloadAsset(bundle))
            {
                yield return wait;
            }
        }
    }

    private IEnumerable<Wait> downloadAsset(AssetURL bundle)
    {
        var (file, written, transfer) = Start(bundle);
        do
        {
            screen.ShowDownload(transfer.Progress);
            yield return Wait.Frame;
        }
        while (!transfer.IsDone);

        string? error;
        using (file)
        {
            // Only a transfer that could start has a file.
            error = transfer.Error ?? Keep(bundle, file!, written!);
        }

        if (error is null)
        {
            Report($"Successfully downloaded asset: {bundle.assetName}");
            ListURLLoadingDone[bundle.assetName] = true;
            FinishIfAllDone();
        }
        else
        {
            screen.ShowFailure();
            Report($"Failed to download asset: {bundle.assetName}");
            World.Log.Error("Error while Downloading Data: {Reason:l}", error);
        }
    }

    /// <summary>The bundle's download, streamed into a new file of its own.</summary>
    private (NewFile? File, HashedStream? Written, Transfer Transfer) Start(AssetURL bundle)
    {
        try
        {
            var file = Bundles.Create(bundle.assetName);
            var written = new HashedStream(file.Stream);
            return (file, written, Server.Get(bundle.assetLink, LargestBundle, written));
        }
        catch (IOException failure)
        {
            return (null, null, new Transfer().Fail(failure.Message));
        }
    }

    /// <returns>Why the downloaded bundle can't be kept, or null once it is.</returns>
    private string? Keep(AssetURL bundle, NewFile file, HashedStream written)
    {
        if (written.Hash != bundle.assetHash)
        {
            return "the bytes don't match the list";
        }

        return StoredBytesBeside(bundle.assetName) + written.Length > MostStoredBytes
            ? $"the bundles would take more than the {MostStoredBytes} bytes that they may"
            : Store(Path.Combine(Bundles.Folder, bundle.assetName), file.Keep);
    }

    /// <summary>What the other listed bundles take on disk, or as much as they may when that can't be told.</summary>
    private long StoredBytesBeside(string name)
    {
        try
        {
            return ListURLLoadingDone.Keys.Where(other => other != name && Bundles.Has(other)).Sum(Bundles.SizeOf);
        }
        catch (IOException)
        {
            return MostStoredBytes;
        }
    }

    /// <returns>Why the file could not be written, or null.</returns>
    private string? Store(string path, Action write)
    {
        try
        {
            write();
            World.Log.Information("Saved Data to: {Path:l}", path);
            return null;
        }
        catch (IOException failure)
        {
            World.Log.Warning("Failed To Save Data to: {Path:l}", path);
            World.Log.Warning("Error: {Reason:l}", failure.Message);
            return failure.Message;
        }
    }

    private void FinishIfAllDone()
    {
        if (!ListURLLoadingDone.ContainsValue(false))
        {
            screen.ShowReady();
        }
    }
}
