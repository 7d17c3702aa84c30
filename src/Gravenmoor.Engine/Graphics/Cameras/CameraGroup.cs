namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// Several things for one camera to follow. The camera looks at their weighted middle and draws back to hold them all;
/// where that is not enough, the first member stays in the picture.
/// </summary>
public sealed class CameraGroup : Component
{
    /// <summary>The share of the picture, from its middle to its edge, that members are kept within.</summary>
    private const float SafeShare = 0.75f;

    public required List<Member> Members { get; init; }

    /// <summary>How far the camera may draw back, as a multiple of its own distance.</summary>
    public float MaxZoomOut { get; set; } = 1.35f;

    /// <summary>The point to look at and the distance to look from; null while no member counts.</summary>
    internal (Vector3 Focus, float Distance)? Frame(in Viewpoint viewpoint, float distance)
    {
        var (sum, weight) = (Vector3.Zero, 0f);
        foreach (var member in Members)
        {
            if (member.Counts)
            {
                sum += member.Ground * member.Weight;
                weight += member.Weight;
            }
        }

        if (weight <= 0)
        {
            return null;
        }

        var middle = sum / weight;
        var needed = distance;
        foreach (var member in Members)
        {
            needed = member.Counts ? MathF.Max(needed, DistanceToHold(member, middle, viewpoint)) : needed;
        }

        var granted = MathF.Min(needed, distance * MaxZoomOut);
        var first = Members[0];
        var forFirst = first.Counts ? DistanceToHold(first, middle, viewpoint) : 0;
        return (forFirst > granted ? Vector3.Lerp(first.Ground, middle, granted / forFirst) : middle, granted);
    }

    private static float DistanceToHold(Member member, Vector3 middle, in Viewpoint viewpoint)
    {
        var local = Vector3.Transform(member.Ground - middle, Quaternion.Conjugate(viewpoint.Rotation));
        var spread = MathF.Tan(float.DegreesToRadians(viewpoint.FieldOfView) / 2) * SafeShare;
        var wide = (MathF.Abs(local.X) + member.Radius) / (spread * View.CanvasAspect);
        var high = (MathF.Abs(local.Y) + member.Radius) / spread;
        return MathF.Max(wide, high) - local.Z;
    }

    public sealed class Member
    {
        public SceneObject? Target { get; set; }

        /// <summary>How hard it pulls the view towards itself; at 0 it is left out.</summary>
        public float Weight { get; set; } = 1;

        public float Radius { get; set; } = 1;

        internal bool Counts => Weight > 0 && Target is { IsDestroyed: false };

        /// <summary>Height is left out, or every leap would swing the camera.</summary>
        internal Vector3 Ground => Target?.Position.Flat() ?? Vector3.Zero;
    }
}
