namespace Gravenmoor.Engine.Landscape;

/// <summary>A prop standing at a point of the ground.</summary>
internal readonly record struct PlacedProp(Prop Prop, Vector2 At, float Yaw, Vector3 Scale)
{
    public const float FacingCamera = 180;

    public Matrix4x4 Matrix { get; } = new JointPose(At.OnGround(), Geometry.YawTurn(Yaw), Scale).Matrix;

    public float Radius => Prop.Radius * Scale.X;

    public float Height => Prop.Height * Scale.Y;

    /// <summary>A number from 0 up to 1 that sets it apart from its neighbours.</summary>
    public float Quirk => Noise.At((int)(At.X * 16), (int)(At.Y * 16), 0);
}
