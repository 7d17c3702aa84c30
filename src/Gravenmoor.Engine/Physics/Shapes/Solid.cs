namespace Gravenmoor.Engine.Physics;

/// <summary>
/// A shape as it stands in the world: its footprint, raised between two heights. A round one is a capsule, and has a
/// dome beyond either height; a sphere is a capsule whose heights are the same.
/// </summary>
internal readonly record struct Solid(Footprint Footprint, float Low, float High)
{
    /// <summary>The least advance of a sweep, and so the most by which a graze can go unnoticed.</summary>
    private const float SweepGrain = 0.02f;

    public float Bottom => Low - Footprint.Radius;

    public float Top => High + Footprint.Radius;

    public Vector3 Center => Footprint.Center.OnGround() with { Y = (Low + High) / 2 };

    public static Solid Capsule(Vector3 center, float radius, float height)
    {
        var trunk = MathF.Max(0, (height / 2) - radius);
        return new Solid(Footprint.Circle(center.OnMap(), radius), center.Y - trunk, center.Y + trunk);
    }

    /// <summary>A box in an object's space. When the object is tilted, this is an upright box round it.</summary>
    public static Solid Box(in Matrix4x4 pose, Vector3 center, Vector3 size)
    {
        var x = pose.X.AsVector3() * (size.X / 2);
        var y = pose.Y.AsVector3() * (size.Y / 2);
        var z = pose.Z.AsVector3() * (size.Z / 2);
        var longest = Longer(Longer(x.OnMap(), z.OnMap()), y.OnMap());
        var across = longest.LengthSquared() > 0 ? Vector2.Normalize(longest) : Vector2.UnitX;
        var middle = Vector3.Transform(center, pose);
        var frame = new Footprint(middle.OnMap(), default, across, 0);
        var half = Vector2.Abs(frame.ToLocal(x.OnMap())) + Vector2.Abs(frame.ToLocal(y.OnMap()))
            + Vector2.Abs(frame.ToLocal(z.OnMap()));
        var rise = MathF.Abs(x.Y) + MathF.Abs(y.Y) + MathF.Abs(z.Y);
        return new Solid(frame with { Half = half }, middle.Y - rise, middle.Y + rise);

        static Vector2 Longer(Vector2 one, Vector2 other) => one.LengthSquared() >= other.LengthSquared() ? one : other;
    }

    public Solid MovedBy(Vector3 offset) =>
        new(Footprint with { Center = Footprint.Center + offset.OnMap() }, Low + offset.Y, High + offset.Y);

    public bool IsLevelWith(in Solid other) => Bottom < other.Top && other.Bottom < Top;

    /// <summary>At most the distance to another, and zero or less exactly when they touch.</summary>
    public float Gap(in Solid other)
    {
        var rounding = Footprint.Radius + other.Footprint.Radius;
        var aside = MathF.Max(0, Footprint.Gap(other.Footprint, out _) + rounding);
        var above = MathF.Max(0, MathF.Max(Low - other.High, other.Low - High));
        return MathF.Sqrt((aside * aside) + (above * above)) - rounding;
    }

    /// <summary>
    /// How far it had come when it first touched another, having travelled so to where it is; or null.
    /// </summary>
    public float? FirstTouch(in Solid other, Vector3 travel)
    {
        var length = travel.Length();
        for (var covered = 0f; covered < length;)
        {
            var gap = MovedBy(travel * ((covered / length) - 1)).Gap(other);
            if (gap <= 0)
            {
                return covered;
            }

            covered += MathF.Max(gap, SweepGrain);
        }

        return Gap(other) <= 0 ? length : null;
    }

    /// <summary>The nearest point of the solid, which for a point inside is that point.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var local = Vector2.Clamp(Footprint.ToLocal(point.OnMap() - Footprint.Center), -Footprint.Half, Footprint.Half);
        var core = (Footprint.Center + Footprint.ToWorld(local)).OnGround() with { Y = Math.Clamp(point.Y, Low, High) };
        return core.StepTowards(point, Footprint.Radius);
    }
}
