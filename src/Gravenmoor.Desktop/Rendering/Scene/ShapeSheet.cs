/*
 * Computes a grey image, one byte a pixel, with a square cell for each shape. Paint turns every
 * pixel of the strip into a spot in its cell's own coordinates, where the shape spans -1 to 1, and
 * asks Coverage how solid the shape is there. The more involved shapes have a method each, built
 * on Ramp. Sums may pass 1 on the way, as the clamp in Paint comes last.
 */
namespace Gravenmoor.Desktop.Rendering;

/// <summary>Paints the coverage of every <see cref="SoftShape"/>, side by side in one strip.</summary>
internal static class ShapeSheet
{
    public const int CellSize = 128;

    /// <summary>A margin round each shape keeps its neighbours from bleeding in.</summary>
    public const float UsedShare = (CellSize - 4f) / CellSize;

    /// <summary>
    /// Paint takes a shape's value as the number of its cell, so the values must run from 0 without
    /// gaps.
    /// </summary>
    public static int Width { get; } = Enum.GetValues<SoftShape>().Length * CellSize;

    public static byte[] Paint()
    {
        var pixels = new byte[Width * CellSize];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, Width);
            // Half a pixel moves the sample to the pixel's centre. Dividing by the share pulls the
            // rim inwards: column 0 of a cell lands at -1.024, outside the shape, and column 2 at
            // -0.992, just inside.
            var spot = (new Vector2(x % CellSize + 0.5f, y + 0.5f) * 2 / CellSize - Vector2.One) / UsedShare;
            pixels[i] = (byte)MathF.Round(Math.Clamp(Coverage((SoftShape)(x / CellSize), spot), 0, 1) * 255);
        }

        return pixels;
    }

    private static float Coverage(SoftShape shape, Vector2 spot)
    {
        var radius = spot.Length();
        // With X first, the angle is 0 along +Y and grows towards +X. Puff measures its own from
        // +X.
        var angle = MathF.Atan2(spot.X, spot.Y);
        var inside = MathF.Max(1 - radius * radius, 0);
        // A ramp from 1 down to a smaller bound fades outwards. A shape without a case, such as
        // Solid, fills its whole cell, margin included.
        return shape switch
        {
            SoftShape.Glow => inside * inside * 1.15f / (1 + 5 * radius * radius),
            SoftShape.Blob => Ramp(1, 0.25f, radius),
            SoftShape.Disc => Ramp(1, 0.92f, radius),
            SoftShape.Ring => Ramp(1, 0.95f, radius) * MathF.Pow(Ramp(0.5f, 0.95f, radius), 3),
            SoftShape.Puff => Puff(spot, radius),
            SoftShape.Star => Ramp(1, 0.55f, MathF.Sqrt(MathF.Abs(spot.X)) + MathF.Sqrt(MathF.Abs(spot.Y)))
                + MathF.Pow(inside, 8) * 0.4f,
            SoftShape.Band => Ramp(1, 0.15f, MathF.Abs(spot.X)),
            SoftShape.Pool => inside * MathF.Sqrt(inside),
            SoftShape.Stroke => Ramp(1, 0.45f, MathF.Abs(spot.X)),
            SoftShape.Flame => Flame(spot),
            SoftShape.Shaft => Ramp(1, 0, MathF.Abs(spot.X)) * Ramp(-1, -0.88f, spot.Y) * Ramp(1, -0.9f, spot.Y),
            SoftShape.Cross => Ramp(0.36f, 0.26f, MathF.Min(MathF.Abs(spot.X), MathF.Abs(spot.Y)))
                * Ramp(1, 0.9f, radius),
            SoftShape.Hoop => Line(radius - 0.86f, 0.14f) + Ramp(0.9f, 0.85f, radius) * 0.2f,
            SoftShape.Crescent => Crescent(angle, radius),
            SoftShape.Rays => Rays(angle, radius),
            SoftShape.Cracks => Cracks(spot, radius),
            SoftShape.Sigil => Sigil(angle, radius),
            _ => 1,
        };
    }

    private static float Puff(Vector2 spot, float radius)
    {
        var angle = MathF.Atan2(spot.Y, spot.X);
        // Both waves meet themselves after a full turn, so no seam shows where the angle jumps
        // from pi to -pi. The first makes five lobes; the edge peaks below 0.99, inside the cell.
        var edge = 0.8f + 0.14f * MathF.Abs(MathF.Sin(angle * 2.5f)) + 0.05f * MathF.Sin(angle * 3 + 1);
        return Ramp(edge, edge * 0.5f, radius) * (0.9f + 0.1f * MathF.Sin(spot.X * 6) * MathF.Sin(spot.Y * 5 + 1));
    }

    private static float Flame(Vector2 spot)
    {
        // Spots in the margin lie beyond -1 and 1; unclamped, they would make the root or the
        // power below NaN.
        var height = Math.Clamp((spot.Y + 1) / 2, 0, 1);
        var width = 2.1f * MathF.Sqrt(height) * MathF.Pow(1 - height, 1.35f) + 0.02f;
        var lean = MathF.Sin(height * 8) * height * 0.2f;
        return Ramp(width, width * 0.25f, MathF.Abs(spot.X - lean)) * Ramp(0, 0.25f, height) * Ramp(1, 0.9f, height);
    }

    private static float Crescent(float angle, float radius)
    {
        var body = Ramp(-2, 0.5f, angle) * Ramp(1.6f, 0.7f, angle);
        var streaks = 0.85f + 0.15f * MathF.Sin(radius * 55);
        // The inner edge sinks from 0.94 to 0.44 as the body grows, so the blade is thickest where
        // the body is full and thins towards its ends.
        return Ramp(1, 0.97f, radius) * Ramp(0.94f - 0.5f * body, 0.95f, radius) * MathF.Sqrt(body) * streaks;
    }

    private static float Rays(float angle, float radius)
    {
        // The twelve rays stand 30 degrees apart and this wave has six crests, so their reach
        // alternates between 1 and 0.7.
        var reach = 0.85f + 0.15f * MathF.Cos(angle * 6);
        return (Ramp(-0.2f, 0.8f, MathF.Cos(angle * 12)) + Ramp(0.4f, 0, radius)) * Ramp(reach, 0.05f, radius);
    }

    private static float Cracks(Vector2 spot, float radius)
    {
        // The borders between scattered slabs, which close up towards the rim.
        const int Slabs = 34;
        const float GoldenAngle = 2.4f;
        // A border runs where the two nearest centres are equally far. The update reads the old
        // pair on both sides: from 0.3 and 0.5, a distance of 0.2 gives 0.2 and 0.3, while 0.4
        // gives 0.3 and 0.4.
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var i = 0; i < Slabs; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle + MathF.Sin(i * 7.1f) * 0.25f);
            var distance = Vector2.Distance(spot, new Vector2(sin, cos) * MathF.Pow((i + 3f) / Slabs, 0.75f) * 1.1f);
            (nearest, second) = (MathF.Min(nearest, distance), Math.Clamp(distance, nearest, second));
        }

        return Line(second - nearest, 0.03f + 0.05f * MathF.Abs(1 - radius)) * Ramp(1, 0.6f, radius);
    }

    private static float Sigil(float angle, float radius)
    {
        // Thirty waves, cut into ten groups, which keep between 0.76 and 0.9 and so clear of both
        // rings.
        var runes = Line(radius - 0.83f - 0.035f * MathF.Sin(angle * 30), 0.035f)
            * Ramp(-0.5f, 0, MathF.Sin(angle * 10));
        // Five points at radius 0.68, with notches at 0.32 between them.
        var star = Line(radius - 0.68f + 0.36f * MathF.Abs(MathF.Sin(angle * 2.5f)), 0.05f);
        return Line(radius - 0.96f, 0.04f) + Line(radius - 0.7f, 0.03f) + runes + star * 0.8f;
    }

    /// <summary>Full on a line and gone at <paramref name="reach"/> from it.</summary>
    private static float Line(float distance, float reach) => Ramp(reach, reach * 0.25f, MathF.Abs(distance));

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one bound to the other.</summary>
    private static float Ramp(float from, float to, float value)
    {
        // The first bound may be the greater, which turns the rise into a fall: Ramp(1, 0.25f,
        // 0.625f) is 0.5. The bounds must differ, or the division can give NaN.
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }
}
