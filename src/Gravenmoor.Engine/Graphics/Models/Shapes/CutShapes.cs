/*
 * Builds closed boxes and slabs from stacked rings of corners, and open sheets from fans. Box
 * hands its rings to Shell.Solid, but the ends of a slab may be concave and a face must be convex,
 * so Slab only skins its rings and closes the ends with triangles. Both finish with Upright, which
 * replaces the 0 given to every corner's Along; Sheet sets Along itself.
 */
namespace Gravenmoor.Engine.Graphics;

/// <summary>Shapes with straight cuts: boxes, extruded outlines and sheets.</summary>
internal static class CutShapes
{
    public static Shell Box(Vector3 size, float bevel)
    {
        var half = size / 2;
        // A bevel over half the smallest side would turn the rings inside out.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var (x, z) = (half.X - bevel, half.Z - bevel);
        return new Shell()
            .Solid([Ring(-half.Y, 0), Ring(bevel - half.Y, bevel), Ring(half.Y - bevel, bevel), Ring(half.Y, 0)])
            .Upright();

        // Eight corners, turning from +z towards +x. With no swell they coincide in pairs, and
        // Shell.Add drops the doubles, so the lids become plain rectangles.
        ShellCorner[] Ring(float y, float swell) =>
        [
            new(new(-x, y, z + swell), 0), new(new(x, y, z + swell), 0),
            new(new(x + swell, y, z), 0), new(new(x + swell, y, -z), 0),
            new(new(x, y, -z - swell), 0), new(new(-x, y, -z - swell), 0),
            new(new(-x - swell, y, -z), 0), new(new(-x - swell, y, z), 0),
        ];
    }

    /// <summary>An outline in x and y, which may be hollowed but must not cross itself, given depth along z.</summary>
    public static Shell Slab(List<Vector2> outline, float depth, float bevel)
    {
        // The sum is twice the signed area, negative for a clockwise outline. Inward and Triangles
        // both need it counterclockwise. The reversal happens in the caller's own list.
        if (outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() < 0)
        {
            outline.Reverse();
        }

        var half = depth / 2;
        // With a bevel deeper than half the depth both rims meet at z = 0, and the band between
        // them vanishes in Shell.Add.
        var rim = MathF.Max(half - bevel, 0);
        List<Vector2> inset = [.. outline.Select((point, i) => point + (Inward(outline, i) * bevel))];
        ShellCorner[][] rings = [Ring(inset, -half), Ring(outline, -rim), Ring(outline, rim), Ring(inset, half)];
        var shell = new Shell().Skin(rings);
        // Indices found on the outline also fit the inset rings, which keep its order. The end at
        // -z takes them backwards to face outwards.
        foreach (var (a, b, c) in Triangles(outline))
        {
            shell.Add(rings[0][c], rings[0][b], rings[0][a]);
            shell.Add(rings[^1][a], rings[^1][b], rings[^1][c]);
        }

        return shell.Upright();

        static ShellCorner[] Ring(List<Vector2> points, float z) =>
            [.. points.Select(point => new ShellCorner(new Vector3(point, z), 0))];
    }

    /// <summary>A fan of triangles from the first point, seen from both sides.</summary>
    public static Shell Sheet(List<Vector3> points)
    {
        var shell = new Shell();
        for (var i = 2; i < points.Count; i++)
        {
            shell.Add(new ShellCorner(points[0], 0), new ShellCorner(points[i - 1], 1), new ShellCorner(points[i], 1));
        }

        return shell.TwoSided();
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>
    /// The step that moves both sides at a point inwards by 1: for directions (1, 0) and (0, 1) it
    /// is (-1, 1).
    /// </summary>
    private static Vector2 Inward(List<Vector2> outline, int i)
    {
        var before = new Vector3(outline[i] - outline[(i + outline.Count - 1) % outline.Count], 0).Direction();
        var after = new Vector3(outline[(i + 1) % outline.Count] - outline[i], 0).Direction();

        // The floor keeps the mitre of a sharp point from shooting through the far side.
        var mitre = (before + after) / MathF.Max(1 + Vector3.Dot(before, after), 0.3f);
        return new Vector2(-mitre.Y, mitre.X);
    }

    /// <summary>Cuts off one corner after another that holds no other point of the outline.</summary>
    private static IEnumerable<(int A, int B, int C)> Triangles(List<Vector2> outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Count)];
        while (left.Count >= 3)
        {
            // If no corner is free, tip falls back to 0, so the loop still ends after Count - 2
            // triangles.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsFree(Corner(i)));
            yield return Corner(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsFree((int A, int B, int C) corner)
        {
            var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
            // The corner must turn left. Points equal to one of its own are skipped by value, so
            // repeated points don't block it.
            return Cross(b - a, c - b) > 0 && !left.Select(i => outline[i]).Any(p => p != a && p != b && p != c
                && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }
}
