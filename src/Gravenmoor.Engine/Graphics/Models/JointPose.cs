namespace Gravenmoor.Engine.Graphics;

/// <summary>Where a joint stands relative to its parent.</summary>
public readonly record struct JointPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static JointPose Neutral => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public JointPose Towards(in JointPose other, float share) => new(
        Vector3.Lerp(Position, other.Position, share),
        Rotation.BlendTo(other.Rotation, share),
        Vector3.Lerp(Scale, other.Scale, share));

    /// <summary>The pose of this joint's twin across x = 0.</summary>
    public JointPose MirroredIf(bool mirrored) => mirrored
        ? new(Position with { X = -Position.X }, Rotation with { Y = -Rotation.Y, Z = -Rotation.Z }, Scale)
        : this;
}
