namespace Gravenmoor.Engine.Landscape;

/// <summary>Chance that depends only on a place and a seed, so that land can be made in any order.</summary>
public static class Noise
{
    /// <summary>A number from 0 up to 1 for a point of a grid.</summary>
    public static float At(int x, int z, int seed)
    {
        var mixed = ((uint)x * 0x9E3779B1) ^ ((uint)z * 0x85EBCA77) ^ ((uint)seed * 0xC2B2AE3D);
        mixed = (mixed ^ (mixed >> 15)) * 0x2C1B3C6D;
        mixed = (mixed ^ (mixed >> 12)) * 0x297A2D39;
        return ((mixed ^ (mixed >> 15)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolling values from 0 to 1, with hills about <paramref name="size"/> apart.</summary>
    public static float Rolling(Vector2 point, float size, int seed)
    {
        // Turned, so that the grid doesn't line up with the picture.
        point = new Vector2((0.8f * point.X) + (0.6f * point.Y), (0.8f * point.Y) - (0.6f * point.X)) / size;
        var (x, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var share = point - new Vector2(x, z);
        share *= share * (new Vector2(3) - (2 * share));
        return float.Lerp(
            float.Lerp(At(x, z, seed), At(x + 1, z, seed), share.X),
            float.Lerp(At(x, z + 1, seed), At(x + 1, z + 1, seed), share.X),
            share.Y);
    }

    /// <summary>Classic gradient noise: smooth values from about 0 to 1, and 0.5 on every point of the grid.</summary>
    public static float Gradient(Vector2 point)
    {
        var (x, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var share = point - new Vector2(x, z);
        share *= share * share * ((share * ((6 * share) - new Vector2(15))) + new Vector2(10));
        return 0.5f + (MathF.Sqrt(0.5f) * float.Lerp(
            float.Lerp(Slope(x, z), Slope(x + 1, z), share.X),
            float.Lerp(Slope(x, z + 1), Slope(x + 1, z + 1), share.X),
            share.Y));

        float Slope(int cornerX, int cornerZ)
        {
            var (sin, cos) = MathF.SinCos(At(cornerX, cornerZ, 0) * MathF.Tau);
            return (cos * (point.X - cornerX)) + (sin * (point.Y - cornerZ));
        }
    }
}
