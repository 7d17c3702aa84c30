namespace Gravenmoor.Engine.Scenes;

/// <summary>A copy of an object's place in the world, for a job to change.</summary>
public record struct JobPose(Vector3 Position, Quaternion Rotation);
