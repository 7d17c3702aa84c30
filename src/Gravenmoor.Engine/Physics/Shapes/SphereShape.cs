namespace Gravenmoor.Engine.Physics;

/// <summary>A ball. It grows with the largest of its object's scales.</summary>
public sealed class SphereShape : Shape
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Solid Measure()
    {
        ref readonly var pose = ref Owner.WorldMatrix;
        var scale = MathF.Max(pose.X.Length(), MathF.Max(pose.Y.Length(), pose.Z.Length()));
        return Solid.Capsule(Vector3.Transform(Center, pose), Radius * scale, 0);
    }
}
