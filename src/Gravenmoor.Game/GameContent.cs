namespace Gravenmoor.Game;

/// <summary>The content that ships with the game.</summary>
public static class GameContent
{
    private static readonly Lazy<ContentLibrary> Shipped = new(() =>
        new ContentLibrary(new FolderSource(FolderSource.Locate()), new TypeCatalog(typeof(GameContent).Assembly)));

    public static ContentLibrary Library => Shipped.Value;

    /// <summary>The sources of the downloadable bundles, by bundle name. Only a checkout has them.</summary>
    public static Dictionary<string, IContentSource> BundleSources()
    {
        var folder = new DirectoryInfo(Path.Combine(FolderSource.Locate(), FolderSource.BundlesFolder));
        return (folder.Exists ? folder.GetDirectories() : [])
            .ToDictionary(bundle => bundle.Name, IContentSource (bundle) => new FolderSource(bundle.FullName));
    }
}
