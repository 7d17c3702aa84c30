using System.Text.RegularExpressions;
using Gravenmoor.Engine.Content;

namespace Gravenmoor.Tools.Commands;

/// <summary>
/// What the code says of content, which only play would otherwise prove wrong: each resource path written in it leads
/// to a file, and the card effects and the card table name the same cards.
/// </summary>
public static partial class CodeCheck
{
    private const string EffectsFile = "CardEffects.cs";
    private const string CardTable = "Tables/Cards" + ContentLibrary.Ending;

    /// <summary>The code that players run, beside the content folder. The tools' strings name controls as well.</summary>
    private const string CodeFolder = "src";

    /// <summary>A file of code, with the name by which faults point at it.</summary>
    public sealed record Code(string Name, string Text);

    /// <summary>The faults of the checkout that holds the content folder; none where the code is not beside it.</summary>
    public static IReadOnlyList<string> Run(ContentLibrary[] libraries)
    {
        var root = Path.GetDirectoryName(FolderSource.Locate()) ?? ".";
        var folder = Path.Combine(root, CodeFolder);
        var code = (Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories) : [])
            .Where(file => !file.Split(Path.DirectorySeparatorChar).Intersect(["bin", "obj"]).Any())
            .Select(file => new Code(Path.GetRelativePath(".", file), File.ReadAllText(file)))
            .ToList();
        var files = libraries.SelectMany(library => library.Source.Files).ToHashSet();
        var table = libraries[0];
        List<string> faults = [.. Paths(code, files)];
        if (code.Find(file => Path.GetFileName(file.Name) == EffectsFile) is { } effects && table.HasFile(CardTable))
        {
            var cards = new Code(table.Source.Describe(CardTable), table.ReadFile(CardTable));
            faults.AddRange(Cards(effects, cards));
        }

        return faults;
    }

    /// <summary>
    /// Each string of the code that begins with a folder of the content must name a file, with or without its ending,
    /// or a folder. One that ends in '/' or '_', or goes on in a hole or after a '+', only begins a path: some file
    /// must begin so.
    /// </summary>
    public static IEnumerable<string> Paths(IEnumerable<Code> code, IReadOnlySet<string> files)
    {
        var folders = files.Select(file => file.Split('/')[0] + "/").Where(folder => folder.Length > 1).ToHashSet();
        var named = files.Concat(files.Select(WithoutEnding)).ToHashSet();
        foreach (var (file, line, text, goesOn) in Strings(code))
        {
            if (!folders.Any(folder => text.StartsWith(folder, StringComparison.Ordinal)))
            {
                continue;
            }

            var isStart = goesOn || text.EndsWith('/') || text.EndsWith('_');
            var start = isStart ? text : text + "/";
            var found = named.Contains(text) || files.Any(name => name.StartsWith(start, StringComparison.Ordinal));
            if (!found)
            {
                yield return $"{file}:{line}: no content file is at \"{text}\"";
            }
        }
    }

    /// <summary>
    /// Every string of the card effects is the name of a card, which a row of the table must carry, and every row's
    /// name must be one that an effect reads.
    /// </summary>
    public static IEnumerable<string> Cards(Code effects, Code table)
    {
        var read = Strings([effects]).Where(found => !found.GoesOn).ToList();
        var rows = table.Text.Split('\n').Index()
            .Select(line => (Line: line.Index + 1, Match: RowName().Match(line.Item)))
            .Where(row => row.Match.Success)
            .Select(row => (row.Line, Name: row.Match.Groups[1].Value))
            .ToList();
        foreach (var (_, line, name, _) in read.Where(found => !rows.Exists(row => row.Name == found.Text)))
        {
            yield return $"{effects.Name}:{line}: no row of the card table is called \"{name}\"";
        }

        foreach (var (line, name) in rows.Where(row => !read.Exists(found => found.Text == row.Name)))
        {
            yield return $"{table.Name}:{line}: no card effect reads \"{name}\"";
        }
    }

    private static string WithoutEnding(string file) =>
        Path.GetExtension(file) is { Length: > 0 } ending ? file[..^ending.Length] : file;

    /// <summary>The strings written in code, by line, less what comments say. An interpolated one ends at its hole.</summary>
    private static IEnumerable<(string File, int Line, string Text, bool GoesOn)> Strings(IEnumerable<Code> code)
    {
        foreach (var (name, text) in code)
        {
            foreach (var (index, line) in text.Split('\n').Index())
            {
                var body = line.TrimStart();
                if (body.StartsWith("//", StringComparison.Ordinal))
                {
                    continue;
                }

                foreach (Match found in Literal().Matches(line))
                {
                    var value = found.Groups["text"].Value;
                    var hole = found.Groups["mark"].Value.Contains('$') ? value.IndexOf('{') : -1;
                    var after = line[(found.Index + found.Length)..].TrimStart();
                    yield return (name, index + 1, hole >= 0 ? value[..hole] : value, hole >= 0 || after.StartsWith('+'));
                }
            }
        }
    }

    [GeneratedRegex(@"(?<mark>\$?@?)""(?<text>(?:[^""\\]|\\.)*)""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"^\s*-\s*name:\s*(\S+)\s*$")]
    private static partial Regex RowName();
}
