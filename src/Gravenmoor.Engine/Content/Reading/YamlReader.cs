/*
 * Walks the parser's events once, front to back, and builds the node tree by recursion. Read sets
 * up a reader for one text, steps over the stream and document starts, and lets ReadNode build the
 * root. ReadNode takes one event and hands lists and maps to ReadList and ReadMap, which call it
 * again for each part. The methods share the parser's position, so each must consume exactly the
 * events of its own value.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Gravenmoor.Engine.Content;

/// <summary>Turns YAML into nodes that remember their lines.</summary>
internal sealed class YamlReader
{
    // Maps arrive by download, and a file nested without end would overflow the stack.
    private const int MaxDepth = 100;

    private readonly string file;
    private readonly Parser parser;

    private YamlReader(string file, string text)
    {
        this.file = file;
        parser = new Parser(new StringReader(text));
    }

    public static Node Read(string file, string text)
    {
        var reader = new YamlReader(file, text);
        try
        {
            reader.parser.Consume<StreamStart>();
            if (!reader.parser.TryConsume<DocumentStart>(out _))
            {
                return new MapNode(new Place(file, 1), []);
            }

            var root = reader.ReadNode(0);
            reader.parser.Consume<DocumentEnd>();
            return root;
        }
        catch (Exception failure) when (failure is YamlException or InvalidOperationException)
        {
            // The line comes from the YAML error if there is one, else from the event the parser
            // stands at, else it is 1.
            var line = (failure as YamlException)?.Start.Line ?? reader.parser.Current?.Start.Line ?? 1;
            throw new ContentException(new Place(file, (int)line), failure.Message);
        }
    }

    private Node ReadNode(int depth)
    {
        var start = parser.Consume<ParsingEvent>();
        var place = new Place(file, (int)start.Start.Line);
        // A few lines of anchors, each naming the one before several times, would stand for billions of values once
        // read out; our content repeats with parameters and 'repeat', which are bounded, and never needs them.
        if (start is AnchorAlias or NodeEvent { Anchor.IsEmpty: false })
        {
            throw new ContentException(place, "anchors and aliases (& and *) are not used in content");
        }

        // Depth is tested before the kind. The root has depth 0, so a value at depth 100 is still
        // read and one at 101 is refused. Any style but plain counts as quoted, so "null" in
        // quotes stays a text.
        return start switch
        {
            _ when depth > MaxDepth => throw new ContentException(place, "nested too deeply"),
            Scalar scalar => new TextNode(place, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => ReadList(place, depth + 1),
            MappingStart => ReadMap(place, depth + 1),
            _ => throw new ContentException(place, "expected a value"),
        };
    }

    private ListNode ReadList(Place place, int depth)
    {
        List<Node> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
        {
            items.Add(ReadNode(depth));
        }

        return new ListNode(place, items);
    }

    private MapNode ReadMap(Place place, int depth)
    {
        List<(TextNode Key, Node Value)> entries = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode(depth) as TextNode ?? throw new ContentException(place, "a key must be a word");
            // MapNode's indexer returns the first match, so a second entry with the same key would
            // go unseen.
            if (entries.Exists(entry => entry.Key.Text == key.Text))
            {
                throw new ContentException(key.Place, $"'{key.Text}' is written twice");
            }

            entries.Add((key, ReadNode(depth)));
        }

        return new MapNode(place, entries);
    }
}
