using System.Text;

namespace Gravenmoor.Game.Core;

/// <summary>
/// Fetches the asset list, and downloads each bundle that is missing or differs from it, a few at a time. When the list
/// can't be had, the list and the bundles stored earlier do, if they are whole.
/// </summary>
public sealed class AssetBundleLoading : Component
{
    private const string Checking = "Assetbundle checking: ";

    // Enough to fill a line; a list of hundreds must not open as many connections, and files, at once.
    private const int MostAtOnce = 3;

    // A server must not be able to overwrite the data folder's other files by naming a bundle after them.
    private static readonly string[] ReservedNames =
        ["preferences.db", "game.", "analytics.jsonl", GameSettings.FileName, AssetDataJson.FileName];

    public required LoadScene screen;

    private readonly Dictionary<string, bool> ListURLLoadingDone = [];
    private readonly Queue<AssetURL> waiting = [];

    private static IDataFiles Files => GameServices.Current.Files;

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

    private static bool IsUsableName(string name) => IDataFiles.IsPlainName(name)
        && !ReservedNames.Any(reserved => name.StartsWith(reserved, StringComparison.OrdinalIgnoreCase));

    private IEnumerable<Wait> CheckList()
    {
        var transfer = Server.GetList();
        yield return transfer.End;
        var list = transfer.Error is null ? AssetDataJson.Decipher(transfer.Text, Server.CipherKey) : null;
        var isFirstCheck = !Files.Has(AssetDataJson.FileName);
        var error =
            list is null ? transfer.Error ?? "the list can't be read" : Store(AssetDataJson.FileName, transfer.Bytes);
        if (list is null && IsStoredWhole())
        {
            World.Log.Warning("The asset list can't be had ({Reason:l}); the stored maps are used", error);
            screen.ShowReady();
            yield break;
        }

        if (list is null || error is not null)
        {
            screen.ShowFailure();
            Report("Failed to download Bundle infor");
            World.Log.Error("Failed to download JSON AssetBundle file: {Reason:l}", error);
            yield break;
        }

        Report("Successfully downloaded Bundle infor");
        World.Log.Information("JSON AssetBundle file downloaded successfully.");
        foreach (var bundle in list.assetURLs.OfType<AssetURL>())
        {
            Check(bundle, isFirstCheck);
        }

        for (var line = 0; line < MostAtOnce; line++)
        {
            Run(DownloadWaiting());
        }

        FinishIfAllDone();
    }

    private bool IsStoredWhole()
    {
        try
        {
            return Files.Has(AssetDataJson.FileName)
                && AssetDataJson.Decipher(Encoding.UTF8.GetString(Files.Read(AssetDataJson.FileName)), Server.CipherKey)
                    is { } stored
                && stored.assetURLs.OfType<AssetURL>().Where(bundle => IsUsableName(bundle.assetName)).All(IsCurrent);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private void Check(AssetURL bundle, bool isFirstCheck)
    {
        var name = bundle.assetName;
        if (!IsUsableName(name))
        {
            World.Log.Error("Skipped the bundle {Name}: that is no name for a bundle's file", name);
            return;
        }

        ListURLLoadingDone[name] = !isFirstCheck && IsCurrent(bundle);
        if (!ListURLLoadingDone[name])
        {
            World.Log.Information(
                isFirstCheck ? "Start download first assetbundle: {Name:l}"
                : Files.Has(name) ? "Redownload assetbundle {Name:l} because asset bundle not match official"
                : "Redownload assetbundle {Name:l} because not downloaded yet",
                name);
            waiting.Enqueue(bundle);
        }
    }

    private static bool IsCurrent(AssetURL bundle)
    {
        try
        {
            return Files.Has(bundle.assetName) && bundle.Matches(Files.Read(bundle.assetName));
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
        var transfer = Server.Get(bundle.assetLink);
        do
        {
            screen.ShowDownload(transfer.Progress);
            yield return Wait.Frame;
        }
        while (!transfer.IsDone);

        var error = transfer.Error
            ?? (bundle.Matches(transfer.Bytes)
                ? Store(bundle.assetName, transfer.Bytes) : "the bytes don't match the list");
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

    /// <returns>Why the file could not be written, or null.</returns>
    private string? Store(string name, byte[] bytes)
    {
        var path = Path.Combine(Files.Folder, name);
        try
        {
            Files.Write(name, bytes);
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
