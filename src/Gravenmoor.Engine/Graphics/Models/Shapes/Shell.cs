namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// A corner of a shape, and how far along the shape it lies: 0 at the foot or start, 1 at the top or end.
/// </summary>
internal readonly record struct ShellCorner(Vector3 Point, float Along);

/// <summary>The unpainted surface of one piece: convex faces, each wound as a <see cref="Mesh"/> wants them.</summary>
internal sealed class Shell
{
    private const float Touching = 1e-10f;

    public List<ShellCorner[]> Faces { get; private set; } = [];

    public (float Low, float High) Heights => Faces.Count == 0
        ? (0, 0)
        : (Faces.Min(face => face.Min(at => at.Point.Y)), Faces.Max(face => face.Max(at => at.Point.Y)));

    /// <summary>A point rounded so that corners which are meant to meet compare equal.</summary>
    public static Vector3 Welded(Vector3 point) => Vector3.Round(point * 2048) + Vector3.Zero;

    /// <summary>Where a height lies between two others, from 0 to 1.</summary>
    public static float Share(float y, (float Low, float High) heights) =>
        heights.High - heights.Low > 1e-5f ? (y - heights.Low) / (heights.High - heights.Low) : 1;

    /// <summary>Adds a face, less the corners that fall together, as they do at the tip of a cone.</summary>
    public void Add(params IReadOnlyList<ShellCorner> corners)
    {
        ShellCorner[] kept =
        [
            .. corners.Where((corner, i) =>
                Vector3.DistanceSquared(corner.Point, corners[(i + 1) % corners.Count].Point) > Touching),
        ];
        if (kept.Length >= 3)
        {
            Faces.Add(kept);
        }
    }

    /// <summary>
    /// Stretches a skin over rings of equal length, each turning the positive way about the way onward.
    /// </summary>
    public Shell Skin(IReadOnlyList<ShellCorner[]> rings, bool closed = true)
    {
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < lower.Length - (closed ? 0 : 1); i++)
            {
                var next = (i + 1) % lower.Length;
                Add(lower[i], lower[next], upper[next], upper[i]);
            }
        }

        return this;
    }

    /// <summary>A skin with a lid on its first and its last ring.</summary>
    public Shell Solid(IReadOnlyList<ShellCorner[]> rings)
    {
        Add([.. Enumerable.Reverse(rings[0])]);
        Add(rings[^1]);
        return Skin(rings);
    }

    public Shell TwoSided()
    {
        Faces = [.. Faces, .. Faces.Select(face => Enumerable.Reverse(face).ToArray())];
        return this;
    }

    /// <summary>Lets <see cref="ShellCorner.Along"/> run from the lowest corner to the highest.</summary>
    public Shell Upright()
    {
        var heights = Heights;
        return Change(corner => corner with { Along = Share(corner.Point.Y, heights) });
    }

    public Shell Move(Func<ShellCorner, Vector3> to) => Change(corner => corner with { Point = to(corner) });

    public Shell Place(Matrix4x4 matrix)
    {
        Move(corner => Vector3.Transform(corner.Point, matrix));
        if (matrix.GetDeterminant() < 0)
        {
            Faces.ForEach(Array.Reverse);
        }

        return this;
    }

    /// <summary>Knocks every corner out of place, without opening a gap between faces.</summary>
    public Shell Roughen(float reach, Dice dice)
    {
        Dictionary<Vector3, Vector3> knocks = [];
        Faces =
            [.. Faces.SelectMany(face => face.Skip(2).Select((corner, i) => new[] { face[0], face[i + 1], corner }))];
        return Move(corner => corner.Point + (knocks.TryGetValue(Welded(corner.Point), out var knock)
            ? knock
            : knocks[Welded(corner.Point)] = dice.InBall() * reach));
    }

    private Shell Change(Func<ShellCorner, ShellCorner> change)
    {
        var before = Faces;
        Faces = [];
        before.ForEach(face => Add([.. face.Select(change)]));
        return this;
    }
}
