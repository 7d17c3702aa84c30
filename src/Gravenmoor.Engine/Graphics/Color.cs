/*
 * Holds a colour as four floats that no operation here clamps, so results may leave the range 0 to
 * 1, and reads one from hex text.
 */
using System.Globalization;

namespace Gravenmoor.Engine.Graphics;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>
    /// Alpha is mixed separately from the colour, so halfway from White to Clear is grey at half
    /// opacity. A share outside 0 to 1 extrapolates.
    /// </summary>
    public static Color Blend(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share),
        float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share),
        float.Lerp(from.A, to.A, share));

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return false;
        }

        // Six digits gain an opaque alpha byte, so "#ff8000" becomes 0xFF8000FF; Channel reads the
        // widened bits, where green is 0x80, 128 / 255 or about 0.502.
        bits = digits.Length == 6 ? (bits << 8) | 0xFF : bits;
        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => ((bits >> shift) & 0xFF) / 255f;
    }

    /// <summary>The same hue, darker below 1 and brighter above.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);
}
