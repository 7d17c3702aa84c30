namespace Gravenmoor.Engine.Physics;

/// <summary>A body while it is being parted from others. Among themselves bodies are circles.</summary>
internal struct Disc(Vector2 start, float radius, Vector2 heading)
{
    /// <summary>How readily a body yields to one that it is not walking into, against 1 more when it is.</summary>
    private const float Courtesy = 0.15f;

    private const float LeastBulk = 1e-6f;
    private const float LeastDistance = 1e-6f;

    public Vector2 Center { get; set; } = start;

    public Vector2 Start { get; } = start;

    public float Radius { get; } = radius;

    private float Lightness { get; } = 1 / ((radius * radius * radius) + LeastBulk);

    public readonly bool IsWithin(float margin, in Disc other)
    {
        var reach = Radius + other.Radius + margin;
        return Vector2.DistanceSquared(Center, other.Center) < reach * reach;
    }

    /// <summary>
    /// How much of an overlap with another this one must undo. The smaller yields more, and so does the one that walks
    /// into the other: were the parting even, the weight of a whole horde would crush its front rank into one spot.
    /// </summary>
    public readonly float ShareOfParting(in Disc other)
    {
        // Both sides are scaled by the distance, which cancels out and saves a division.
        var towards = other.Center - Center;
        var distance = towards.Length() + LeastDistance;
        var (mine, theirs) = (Yielding(towards, distance), other.Yielding(-towards, distance));
        return mine / (mine + theirs);
    }

    private readonly float Yielding(Vector2 towards, float distance) =>
        ((Courtesy * distance) + float.MaxNative(0, Vector2.Dot(heading, towards))) * Lightness;
}
