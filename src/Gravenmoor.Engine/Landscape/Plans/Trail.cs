namespace Gravenmoor.Engine.Landscape;

/// <summary>A winding strip through points, with its corners rounded off. Trails that touch make a fork.</summary>
public sealed class Trail
{
    /// <summary>Each is x, z and the width there.</summary>
    [Within(0, 200)]
    public required IReadOnlyList<Vector3> Points { get; init; }

    /// <summary>The width of the path down its middle; 0 for none.</summary>
    public float Path { get; init; } = 3.6f;

    /// <summary>The straight stretches that it is made of.</summary>
    internal IEnumerable<Stretch> Stretches()
    {
        const int Roundings = 2;
        var points = Points;
        for (var i = 0; i < Roundings; i++)
        {
            points = [points[0], .. points.Zip(points.Skip(1), CutCorners).SelectMany(pair => pair), points[^1]];
        }

        return points.Zip(points.Skip(1), (from, to) => new Stretch(from, to));
    }

    /// <summary>Only the last few units before a point bend, so that a long stretch stays where it was drawn.</summary>
    private static Vector3[] CutCorners(Vector3 from, Vector3 to)
    {
        const float LongestCut = 4;
        var share = MathF.Min(0.25f, LongestCut / Vector3.Distance(from, to));
        return [Vector3.Lerp(from, to, share), Vector3.Lerp(to, from, share)];
    }
}
