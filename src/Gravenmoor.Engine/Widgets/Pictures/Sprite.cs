using System.Globalization;
using System.Text.RegularExpressions;

namespace Gravenmoor.Engine.Widgets;

/// <summary>
/// A picture from an SVG file, named by its resource path. A frame declares its borders on the root element as
/// <c>data-slice="sides ends"</c>; it then stretches between them. With ends of 0 it scales with its height. A picture
/// made only of gradients declares <c>data-soft="true"</c>: it has no edge to keep sharp, so it is painted no finer than
/// its view box and smoothly enlarged from there.
/// </summary>
public sealed partial class Sprite : Asset
{
    public const string Ending = ".svg";

    private const string SoftMark = "data-soft=\"true\"";

    private Sprite(string svg, Vector2 size, Vector2 border, bool isSoft)
    {
        Svg = svg;
        Size = size;
        Border = border;
        IsSoft = isSoft;
    }

    public string Svg { get; }

    /// <summary>The size of its view box.</summary>
    public Vector2 Size { get; }

    /// <summary>The width of the left and right borders, and the height of the top and bottom ones.</summary>
    public Vector2 Border { get; }

    public bool IsFrame => Border != Vector2.Zero;

    public bool IsSoft { get; }

    internal static Sprite Parse(string path, string svg, Place place)
    {
        var size = Pair(ViewBox().Match(svg)) ?? throw new ContentException(place, "expected viewBox=\"0 0 W H\"");
        var border = Pair(Slice().Match(svg)) ?? Vector2.Zero;
        return new Sprite(svg, size, border, svg.Contains(SoftMark, StringComparison.Ordinal))
        {
            Path = path,
            Place = place,
        };
    }

    private static Vector2? Pair(Match match) => match.Success
        ? new Vector2(
            float.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture),
            float.Parse(match.Groups[2].ValueSpan, CultureInfo.InvariantCulture))
        : null;

    [GeneratedRegex(@"viewBox=""0 0 ([1-9]\d*) ([1-9]\d*)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex(@"data-slice=""(\d+) (\d+)""")]
    private static partial Regex Slice();
}
