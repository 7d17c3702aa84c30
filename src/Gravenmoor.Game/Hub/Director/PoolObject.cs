namespace Gravenmoor.Game.Hub;

/// <summary>The parked copies of one template.</summary>
public sealed record PoolObject(string ObjectType)
{
    public List<SceneObject> InactiveObject { get; } = [];
}
