namespace Gravenmoor.Engine.Graphics;

/// <summary>Where a camera stands and how it looks out; the field of view is vertical, in degrees.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public const float PlayPitch = 52;
    public const float PlayDistance = 42;
    public const float PlayFieldOfView = 40;

    /// <summary>The usual view of play, on the origin.</summary>
    public static Viewpoint Play => Orbit(Vector3.Zero);

    /// <summary>Looks at a point from a distance: pitched down, and turned from +z towards +x, in degrees.</summary>
    public static Viewpoint Orbit(
        Vector3 focus,
        float distance = PlayDistance,
        float pitch = PlayPitch,
        float yaw = 0,
        float fieldOfView = PlayFieldOfView)
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), 0);
        return new Viewpoint(focus - Vector3.Transform(Vector3.UnitZ, rotation) * distance, rotation, fieldOfView);
    }

    public static Viewpoint Between(in Viewpoint from, in Viewpoint to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Slerp(from.Rotation, to.Rotation, share),
        float.Lerp(from.FieldOfView, to.FieldOfView, share));
}
