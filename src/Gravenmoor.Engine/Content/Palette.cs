/*
 * Holds colours by name and reads colour text for all content of a library. Read fills the palette
 * from a map in the order written, using TryRead on the palette so far, so an entry can build on
 * those above it but not below.
 */
using System.Globalization;

namespace Gravenmoor.Engine.Content;

/// <summary>The game's named colours.</summary>
[ContentAt(Location)]
public sealed class Palette : Asset, IAuthored<Palette>
{
    public const string Location = "Palette";

    private readonly Dictionary<string, Color> colors = [];

    public static Palette Read(Node node, Binder binder)
    {
        var palette = new Palette();
        foreach (var (name, value) in Binder.Map(node).Entries)
        {
            if (palette.TryRead(Binder.Text(value), out var color))
            {
                palette.colors[name.Text] = color;
            }
            else
            {
                binder.Faults.Add(value.Place, "expected \"#rrggbb\" or an earlier colour");
            }
        }

        return palette;
    }

    /// <summary>
    /// Reads a name or hex code, then an optional shade (<c>moss*0.7</c>) and opacity (<c>moss/0.5</c>).
    /// </summary>
    public bool TryRead(ReadOnlySpan<char> text, out Color color)
    {
        // Splitting at the last mark applies the marks from left to right: moss*0.7/0.5 first
        // reads moss*0.7 by recursion, then sets its opacity to 0.5.
        var cut = text.LastIndexOfAny('*', '/');
        if (cut < 0)
        {
            // A name is tried before a hex code, so it wins if a text could be both.
            return colors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out color)
                || Color.TryParseHex(text, out color);
        }

        if (!TryRead(text[..cut], out color)
            || !float.TryParse(text[(cut + 1)..], CultureInfo.InvariantCulture, out var amount))
        {
            return false;
        }

        color = text[cut] == '*' ? color.Shaded(amount) : color with { A = amount };
        return true;
    }
}
