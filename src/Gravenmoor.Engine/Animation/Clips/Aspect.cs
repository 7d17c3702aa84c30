namespace Gravenmoor.Engine.Animation;

/// <summary>
/// What a track changes about its object. The first three are offsets from the rest pose, and can be blended.
/// </summary>
internal enum Aspect
{
    Move,
    Turn,
    Size,
    On,
    Member,
}

/// <summary>The arithmetic of pose offsets, each held in four numbers; a turn is a quaternion.</summary>
internal static class Offsets
{
    public static bool IsPose(this Aspect aspect) => aspect <= Aspect.Size;

    public static Vector4 Neutral(this Aspect aspect) => aspect switch
    {
        Aspect.Turn => Vector4.UnitW,
        Aspect.Size => Vector4.One,
        _ => Vector4.Zero,
    };

    public static Vector4 Blend(this Aspect aspect, Vector4 from, Vector4 to, float share) => aspect == Aspect.Turn
        ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4()
        : Vector4.Lerp(from, to, share);

    public static JointPose Shift(this Aspect aspect, in JointPose pose, Vector4 offset) => aspect switch
    {
        Aspect.Move => pose with { Position = pose.Position + offset.AsVector3() },
        Aspect.Turn => pose with { Rotation = offset.AsQuaternion() * pose.Rotation },
        _ => pose with { Scale = pose.Scale * offset.AsVector3() },
    };
}
