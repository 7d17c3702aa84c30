namespace Gravenmoor.Game.Survival;

/// <summary>A badge at the edge of the screen with an arrow towards something beyond it.</summary>
public sealed class EdgeMarker : Component
{
    /// <summary>Drawn pointing right.</summary>
    public required SceneObject pointer;

    public void Place(Vector2 point)
    {
        Owner.LocalPosition = new Vector3(point, 0);
        pointer.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(point.Y, point.X));
    }
}
