namespace Gravenmoor.Game.Combat;

/// <summary>Who can see whom.</summary>
public static class Sight
{
    private const float AimHeight = 3;

    /// <summary>No wall stands between the two, at the height of a small foe's eyes.</summary>
    public static bool IsClear(SceneObject start, SceneObject target) =>
        !start.World.Physics.LineMeets(start.Position + Vector3.UnitY, target.Position + Vector3.UnitY, Tag.Env);

    /// <summary>A ray from above the one to the feet of the other passes through the other's shape.</summary>
    public static bool IsLookAt(SceneObject start, SceneObject target, float eyeHeight = AimHeight)
    {
        var eye = start.Position + (Vector3.UnitY * eyeHeight);
        return target.Find<Shape>() is { } shape && shape.IsOnRay(eye, (target.Position - eye).Direction());
    }

    /// <summary>The middle of a target's shape, or its feet if it has none.</summary>
    public static Vector3 AimPoint(SceneObject target) => target.Find<Shape>()?.WorldCenter ?? target.Position;
}
