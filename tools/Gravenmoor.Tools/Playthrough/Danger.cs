namespace Gravenmoor.Tools.Playthrough;

/// <summary>
/// Ground that it hurts to stand on: all within a radius of a line, which for a disc has no length. It may drift.
/// </summary>
internal readonly record struct Danger(Vector2 From, Vector2 To, float Radius)
{
    /// <summary>Units a second.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The radius of a safe middle.</summary>
    public float Hole { get; init; }

    /// <summary>How far a point lies inside it at some time between two moments from now; negative outside.</summary>
    public float Depth(Vector2 point, float after, float until)
    {
        var (start, line) = (From + (Drift * after), To - From + (Drift * (until - after)));
        var along = line == Vector2.Zero ? 0 : Vector2.Dot(point - start, line) / line.LengthSquared();
        var distance = Vector2.Distance(point, start + (line * Math.Clamp(along, 0, 1)));
        return Hole > 0 ? MathF.Min(Radius - distance, distance - Hole) : Radius - distance;
    }
}
