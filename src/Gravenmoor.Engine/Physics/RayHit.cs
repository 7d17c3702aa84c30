namespace Gravenmoor.Engine.Physics;

/// <summary>Where a ray enters a shape.</summary>
public readonly record struct RayHit(Shape Shape, Vector3 Point, float Distance);
