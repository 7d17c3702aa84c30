namespace Gravenmoor.Desktop.Rendering;

/// <summary>Paints the coverage of every <see cref="SoftShape"/>, side by side in one strip.</summary>
internal static class ShapeSheet
{
    public const int CellSize = 128;

    /// <summary>A margin round each shape keeps its neighbours from bleeding in.</summary>
    public const float UsedShare = (CellSize - 4f) / CellSize;

    public static int Width { get; } = Enum.GetValues<SoftShape>().Length * CellSize;

    public static byte[] Paint()
    {
        var pixels = new byte[Width * CellSize];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, Width);
            var spot = (new Vector2(x % CellSize + 0.5f, y + 0.5f) * 2 / CellSize - Vector2.One) / UsedShare;
            pixels[i] = (byte)MathF.Round(Math.Clamp(Coverage((SoftShape)(x / CellSize), spot), 0, 1) * 255);
        }

        return pixels;
    }

    private static float Coverage(SoftShape shape, Vector2 spot)
    {
        var radius = spot.Length();
        var inside = MathF.Max(1 - radius * radius, 0);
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
            _ => 1,
        };
    }

    private static float Puff(Vector2 spot, float radius)
    {
        var angle = MathF.Atan2(spot.Y, spot.X);
        var edge = 0.8f + 0.14f * MathF.Abs(MathF.Sin(angle * 2.5f)) + 0.05f * MathF.Sin(angle * 3 + 1);
        return Ramp(edge, edge * 0.5f, radius) * (0.9f + 0.1f * MathF.Sin(spot.X * 6) * MathF.Sin(spot.Y * 5 + 1));
    }

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one bound to the other.</summary>
    private static float Ramp(float from, float to, float value)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }
}
