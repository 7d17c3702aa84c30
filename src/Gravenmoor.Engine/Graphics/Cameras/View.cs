namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// What a viewpoint sees: projection and culling, with no window needed. Canvas points have their origin in the
/// middle of the picture and y up; viewport points run from (0, 0) at the bottom left to (1, 1).
/// </summary>
public readonly struct View
{
    public const float CanvasAspect = 9f / 16;

    private const float UsualNear = 1;
    private const float UsualFar = 250;

    private readonly float near;
    private readonly float far;

    /// <summary>Half the picture's width and height, one unit in front of the eye.</summary>
    private readonly Vector2 spread;

    /// <param name="scale">How large the subject is beside a scene of play; the range of depths scales with it.</param>
    public View(in Viewpoint viewpoint, float aspect = CanvasAspect, float scale = 1)
    {
        (near, far) = (UsualNear * scale, UsualFar * scale);
        Eye = viewpoint.Position;
        Right = Vector3.Transform(Vector3.UnitX, viewpoint.Rotation);
        Up = Vector3.Transform(Vector3.UnitY, viewpoint.Rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, viewpoint.Rotation);
        spread = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(viewpoint.FieldOfView) / 2);
    }

    public static Vector2 CanvasSize => new(1080, 1920);

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>
    /// The point of the ground in the middle of the picture; for a level view, a point some way ahead.
    /// </summary>
    public Vector3 Focus => Eye + Forward * (Forward.Y < -0.1f ? -Eye.Y / Forward.Y : Viewpoint.PlayDistance);

    /// <summary>From the world into clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ToClip
    {
        get
        {
            var projection = new Matrix4x4(
                1 / spread.X, 0, 0, 0,
                0, 1 / spread.Y, 0, 0,
                0, 0, (far + near) / (far - near), 1,
                0, 0, -2 * far * near / (far - near), 0);
            return Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * projection;
        }
    }

    /// <summary>
    /// The viewport point of a world point. Z is its distance in front of the eye, negative behind it.
    /// </summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var local = Turned(point - Eye);
        var depth = MathF.CopySign(MathF.Max(MathF.Abs(local.Z), 1e-4f), local.Z);
        return new Vector3(new Vector2(0.5f) + new Vector2(local.X, local.Y) / (2 * depth * spread), local.Z);
    }

    /// <summary>The canvas point of a world point. Z is its distance in front of the eye, negative behind it.</summary>
    public Vector3 ToCanvas(Vector3 point) =>
        (ToViewport(point) - new Vector3(0.5f, 0.5f, 0)) * new Vector3(CanvasSize, 1);

    /// <summary>The reverse of <see cref="ToCanvas"/>.</summary>
    public Vector3 FromCanvas(Vector3 point)
    {
        var slope = new Vector2(point.X, point.Y) / CanvasSize * 2 * spread;
        return Eye + (Forward + Right * slope.X + Up * slope.Y) * point.Z;
    }

    /// <summary>
    /// The unit vector that crosses a direction at a point, as the eye sees it: the width of a ribbon.
    /// </summary>
    public Vector3 Across(Vector3 point, Vector3 direction)
    {
        var across = Vector3.Cross(direction, point - Eye);
        return across.LengthSquared() > 1e-10f ? Vector3.Normalize(across) : Right;
    }

    /// <summary>False only when none of the sphere is in the picture.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var local = Turned(center - Eye);
        return local.Z + radius > near
            && MathF.Abs(local.X) - spread.X * local.Z <= radius * MathF.Sqrt(1 + spread.X * spread.X)
            && MathF.Abs(local.Y) - spread.Y * local.Z <= radius * MathF.Sqrt(1 + spread.Y * spread.Y);
    }

    /// <summary>False only when none of the box is in the picture.</summary>
    public bool Sees(in Bounds box)
    {
        var (offset, half) = (box.Center - Eye, box.Size / 2);
        var (wide, high) = (Forward * spread.X, Forward * spread.Y);
        return Reaches(wide + Right) && Reaches(wide - Right) && Reaches(high + Up) && Reaches(high - Up);

        bool Reaches(Vector3 inwards) => Vector3.Dot(offset, inwards) + Vector3.Dot(half, Vector3.Abs(inwards)) >= 0;
    }

    private Vector3 Turned(Vector3 offset) =>
        new(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
}
