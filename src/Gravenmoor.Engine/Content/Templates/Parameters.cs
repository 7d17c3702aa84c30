using System.Text.RegularExpressions;

namespace Gravenmoor.Engine.Content;

/// <summary>Fills in <c>$name</c>: a value that is only the name becomes the whole argument, list or map.</summary>
public static partial class Parameters
{
    /// <summary>Names without an argument stay, for an inner repeat to fill or the binder to report.</summary>
    public static Node Fill(Node node, MapNode arguments) => node switch
    {
        TextNode text when text.Text.Contains('$') => FillText(text, arguments),
        ListNode list => list with { Items = [.. list.Items.Select(item => Fill(item, arguments))] },
        MapNode map => map with
        {
            Entries =
            [
                .. map.Entries.Select(entry =>
                    (Fill(entry.Key, arguments) as TextNode ?? entry.Key, Fill(entry.Value, arguments))),
            ],
        },
        _ => node,
    };

    /// <summary>
    /// Takes a file's <c>params</c> as defaults, overlays the arguments and fills them into the rest.
    /// </summary>
    public static MapNode Apply(MapNode file, Node? arguments)
    {
        var values = file["params"] is { } declared ? Binder.Map(declared) : new MapNode(file.Place, []);
        if (arguments is not null)
        {
            var given = Binder.Map(arguments);
            if (given.Entries.FirstOrDefault(entry => values[entry.Key.Text] is null).Key is { } unknown)
            {
                throw new ContentException(unknown.Place, $"{file.Place.File} has no parameter '{unknown.Text}'");
            }

            values = values.OverlaidWith(given);
        }

        var body = file.Without("params");
        return values.Entries.Count == 0 ? body : (MapNode)Fill(body, values);
    }

    internal static string? FirstIn(TextNode text) =>
        text.Text.Contains('$') && Name().Match(text.Text) is { Success: true } name ? name.Value : null;

    private static Node FillText(TextNode text, MapNode arguments) =>
        (text.Text[0] == '$' ? arguments[text.Text[1..]] : null) ?? text with
        {
            Text = Name().Replace(text.Text, name => (arguments[name.Value[1..]] as TextNode)?.Text ?? name.Value),
        };

    [GeneratedRegex(@"\$[a-zA-Z][a-zA-Z0-9]*")]
    private static partial Regex Name();
}
