namespace Gravenmoor.Engine;

/// <summary>Vector and turn arithmetic for a world with y up, where a positive yaw takes +z towards +x.</summary>
public static class Geometry
{
    private const float Tiny = 1e-6f;

    /// <summary>The vector with its height dropped.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>A stick direction or a point of a disc, laid on the ground: its y becomes z.</summary>
    public static Vector3 OnGround(this Vector2 vector) => new(vector.X, 0, vector.Y);

    /// <summary>The vector as seen from above: its z becomes y.</summary>
    public static Vector2 OnMap(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>The vector at length 1, or zero when it is no longer than <paramref name="shortest"/>.</summary>
    public static Vector3 Direction(this Vector3 vector, float shortest = Tiny)
    {
        var length = vector.Length();
        return length > shortest ? vector / length : Vector3.Zero;
    }

    /// <summary>The heading of a direction in degrees.</summary>
    public static float Yaw(this Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The vector turned about the vertical.</summary>
    public static Vector3 Turned(this Vector3 vector, float degrees) => Vector3.Transform(vector, YawTurn(degrees));

    public static Vector3 StepTowards(this Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance < Tiny ? to : Vector3.Lerp(from, to, step / distance);
    }

    public static float StepTowards(this float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Quaternion YawTurn(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>A turn by degrees about z, then x, then y.</summary>
    public static Quaternion Turn(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The upright turn that points +z along a direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    /// <summary>Turns part of the way; the share is held between 0 and 1.</summary>
    public static Quaternion BlendTo(this Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Math.Clamp(share, 0, 1)));

    /// <summary>The angle between two directions in degrees, from 0 to 180.</summary>
    public static float Angle(Vector3 first, Vector3 second) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(first.Direction(), second.Direction()), -1, 1)));
}
