namespace Gravenmoor.Engine.Content;

/// <summary>
/// The files under a folder, less the sources of bundles. Only files that were listed can be read, so no path written
/// in content can lead out of the folder.
/// </summary>
public sealed class FolderSource : IContentSource
{
    /// <summary>Each folder under this one is packed into a bundle instead of being shipped as it is.</summary>
    public const string BundlesFolder = "Bundles";

    private const string FolderName = "content";

    private readonly string root;
    private readonly SortedSet<string> files;

    public FolderSource(string root)
    {
        this.root = root;
        files = new SortedSet<string>(
            Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Where(file => !file.StartsWith(BundlesFolder + "/", StringComparison.Ordinal)),
            StringComparer.Ordinal);
    }

    public IReadOnlyCollection<string> Files => files;

    /// <summary>Finds the content folder beside the program or, in a checkout, above it.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, FolderName);
            if (File.Exists(Path.Combine(candidate, Palette.Location + ContentLibrary.Ending)))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException(
            $"There is no '{FolderName}' folder at or above {AppContext.BaseDirectory}.");
    }

    public bool Has(string file) => files.Contains(file);

    public string Read(string file) => File.ReadAllText(Path.Combine(root, file));

    public string Describe(string file) => Path.GetRelativePath(".", Path.Combine(root, file));
}
