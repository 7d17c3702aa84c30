namespace Gravenmoor.Engine.Physics;

/// <summary>
/// What a shape covers of the ground, with the world's z as y: a circle, or a rectangle whose own x runs along
/// <paramref name="Across"/>. A circle has no <paramref name="Half"/> and a rectangle no <paramref name="Radius"/>.
/// </summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Half, Vector2 Across, float Radius)
{
    private const float Tiny = 1e-6f;

    public bool IsRound => Half == Vector2.Zero;

    public Vector2 Along => new(-Across.Y, Across.X);

    /// <summary>Half the size of the unturned rectangle round it.</summary>
    public Vector2 Reach => (Vector2.Abs(Across) * Half.X) + (Vector2.Abs(Along) * Half.Y) + new Vector2(Radius);

    /// <summary>The radius of the largest circle inside it.</summary>
    public float Girth => Radius + MathF.Min(Half.X, Half.Y);

    public static Footprint Circle(Vector2 center, float radius) => new(center, default, Vector2.UnitX, radius);

    /// <summary>How far it reaches along a direction of length 1, from the world's origin.</summary>
    public float Extent(Vector2 direction) => Vector2.Dot(Center, direction) + ReachAlong(direction) + Radius;

    public Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, Across), Vector2.Dot(offset, Along));

    public Vector2 ToWorld(Vector2 offset) => (Across * offset.X) + (Along * offset.Y);

    /// <summary>
    /// The distance to another, negative by the depth where they overlap; between two rectangles that are apart it may
    /// be too small. <paramref name="away"/> is the direction in which this one gets clear soonest.
    /// </summary>
    public float Gap(in Footprint other, out Vector2 away)
    {
        if (IsRound)
        {
            return other.Gap(Center, out away) - Radius;
        }

        if (other.IsRound)
        {
            var gap = Gap(other.Center, out away) - other.Radius;
            away = -away;
            return gap;
        }

        var widest = float.MinValue;
        away = default;
        foreach (var axis in (ReadOnlySpan<Vector2>)[Across, Along, other.Across, other.Along])
        {
            var apart = Vector2.Dot(Center - other.Center, axis);
            var gap = MathF.Abs(apart) - ReachAlong(axis) - other.ReachAlong(axis);
            if (gap > widest)
            {
                (widest, away) = (gap, apart < 0 ? -axis : axis);
            }
        }

        return widest;
    }

    /// <summary>The distance to a point, negative inside, and the direction from the outline out to it.</summary>
    public float Gap(Vector2 point, out Vector2 outwards)
    {
        var local = ToLocal(point - Center);
        var beyond = local - Vector2.Clamp(local, -Half, Half);
        var distance = beyond.Length();
        if (distance > Tiny)
        {
            outwards = ToWorld(beyond / distance);
            return distance - Radius;
        }

        var room = Half - Vector2.Abs(local);
        outwards = room.X <= room.Y ? Across * MathF.CopySign(1, local.X) : Along * MathF.CopySign(1, local.Y);
        return -MathF.Min(room.X, room.Y) - Radius;
    }

    private float ReachAlong(Vector2 axis) => Vector2.Dot(Vector2.Abs(ToLocal(axis)), Half);
}
