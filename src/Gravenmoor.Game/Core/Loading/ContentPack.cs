namespace Gravenmoor.Game.Core;

/// <summary>
/// Packs the bundles' sources into what a content server holds, and opens what was downloaded from one.
/// </summary>
public static class ContentPack
{
    /// <summary>The folder, under a server's base address, of the list and the bundles.</summary>
    public const string ServerFolder = "a";

    /// <summary>The folder, in the data folder, of the downloaded bundles.</summary>
    public const string BundleFolder = "bundles";

    /// <summary>The base address that stands for the files packed beside the game.</summary>
    public const string LocalAddress = "packed:";

    public static string BesideTheGame => Path.Combine(AppContext.BaseDirectory, "packed", ServerFolder);

    public static string AddressOf(string baseAddress, string file) =>
        $"{baseAddress.TrimEnd('/')}/{ServerFolder}/{file}";

    /// <summary>Writes every bundle, and last the enciphered list that links to them under a base address.</summary>
    public static void Write(
        IDataFiles folder, string baseAddress = LocalAddress, string key = GameSettings.ShippedCipherKey)
    {
        var list = new AssetDataJson();
        foreach (var (name, source) in GameContent.BundleSources())
        {
            var bytes = Bundle.Pack(source);
            folder.Write(name, bytes);
            list.assetURLs.Add(new AssetURL(AssetURL.HashOf(bytes), name, AddressOf(baseAddress, name)));
        }

        folder.Write(AssetDataJson.FileName, list.Encipher(key));
    }

    /// <summary>
    /// A downloaded bundle on top of the shipped content; null if its file is missing or no bundle. A bundle that
    /// can't be opened is removed, so that the loading screen fetches it afresh.
    /// </summary>
    public static ContentLibrary? Open(string name)
    {
        var files = GameServices.Current.Bundles;
        try
        {
            return World.Current.Content.With(Bundle.Unpack(name, files.Read(name)));
        }
        catch (Exception failure)
        {
            // Whatever a server sent, even what runs out of memory, must only cost the stage.
            World.Current.Log.Warning("The bundle {Name} can't be opened: {Reason:l}", name, failure.Message);
            Discard(name);
            return null;
        }
    }

    /// <summary>Removes a bundle that is no good, so that the loading screen fetches it afresh.</summary>
    public static void Discard(string name)
    {
        try
        {
            GameServices.Current.Bundles.Delete(name);
        }
        catch (IOException)
        {
            // The next check then finds its bytes unchanged, and the stage stays shut as it is now.
        }
    }
}
