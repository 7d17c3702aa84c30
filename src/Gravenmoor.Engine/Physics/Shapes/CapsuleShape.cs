namespace Gravenmoor.Engine.Physics;

/// <summary>A pillar with round ends, which stays upright however its object is turned.</summary>
public sealed class CapsuleShape : Shape
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From end to end.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    internal override Solid Measure()
    {
        ref readonly var pose = ref Owner.WorldMatrix;
        var widening = MathF.Max(pose.X.Length(), pose.Z.Length());
        return Solid.Capsule(Vector3.Transform(Center, pose), Radius * widening, Height * pose.Y.Length());
    }
}
