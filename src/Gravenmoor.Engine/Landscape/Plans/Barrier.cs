namespace Gravenmoor.Engine.Landscape;

/// <summary>
/// A box on the ground that blocks the way, turned by a yaw in degrees; its size is across and along that.
/// </summary>
public readonly record struct Barrier(Vector2 Center, Vector2 Size, float Yaw)
{
    private const float WallThickness = 0.9f;

    /// <summary>Walls run a little past their corners, so that not even a ray slips between two.</summary>
    private const float WallOverlap = 0.2f;

    /// <summary>Props are rounder than their boxes.</summary>
    private const float FootShare = 0.85f;

    /// <summary>The wall behind a side of the land, which lies on that side's left.</summary>
    internal static Barrier Behind(Vector2 from, Vector2 to)
    {
        var along = Vector2.Normalize(to - from);
        var center = ((from + to) / 2) + (new Vector2(along.Y, -along.X) * (WallThickness / 2));
        var size = new Vector2(WallThickness, Vector2.Distance(from, to) + WallOverlap);
        return new Barrier(center, size, along.OnGround().Yaw());
    }

    internal static Barrier Around(in PlacedProp placed)
    {
        var center = Vector3.Transform(placed.Prop.Foot.Center, placed.Matrix);
        var size = placed.Prop.Foot.Size * placed.Scale * FootShare;
        return new Barrier(new Vector2(center.X, center.Z), new Vector2(size.X, size.Z), placed.Yaw);
    }

    /// <summary>Whether a point is in the box, or within a margin of its sides.</summary>
    public bool Covers(Vector2 point, float margin = 0)
    {
        var local = Vector3.Abs((point - Center).OnGround().Turned(-Yaw));
        return local.X <= (Size.X / 2) + margin && local.Z <= (Size.Y / 2) + margin;
    }
}
