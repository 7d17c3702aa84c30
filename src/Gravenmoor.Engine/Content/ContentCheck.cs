namespace Gravenmoor.Engine.Content;

/// <summary>Loads every file of a library and makes a copy of every template, to find all faults at once.</summary>
public static class ContentCheck
{
    private static readonly string[] TemplateFolders = ["Scenes/", "Prefabs/", "Kit/"];

    /// <summary>The copies are built for the current world, but never enter its scene.</summary>
    /// <param name="library">What to check.</param>
    /// <param name="otherTemplates">How the paths of templates outside the usual folders begin.</param>
    public static IReadOnlyList<string> Run(ContentLibrary library, params string[] otherTemplates)
    {
        string[] templates = [.. TemplateFolders, .. otherTemplates];
        var faults = new Faults();
        List<string> unclaimed = [];
        foreach (var path in library.PathsUnder(""))
        {
            if (library.Types.AssetAt(path) is { } type)
            {
                faults.Gather(() => library.Load(type, path, default));
            }
            else if (templates.Any(start => path.StartsWith(start, StringComparison.Ordinal)))
            {
                faults.Gather(() => library.Template(path).Verify(faults));
            }
            else
            {
                unclaimed.Add(path);
            }
        }

        foreach (var path in library.PathsUnder("", Sprite.Ending))
        {
            faults.Gather(() => library.Load<Sprite>(path));
        }

        // After a fault, a file may be unread only because its user was given up on.
        foreach (var path in faults.Count == 0 ? unclaimed.Where(path => !library.WasParsed(path)) : [])
        {
            faults.Add(new Place(library.Source.Describe(path + ContentLibrary.Ending), 1), "nothing reads this file");
        }

        return faults.All;
    }
}
