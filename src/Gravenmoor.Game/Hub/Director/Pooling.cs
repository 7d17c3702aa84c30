/*
 * Hands out copies of templates and parks them when done, so that they are reused instead of
 * destroyed. Pools are found by template name, and the way back depends on the copy's own name:
 * Spawn adds CopySuffix and ReturnToPool cuts it off, so a copy must keep its name while in use.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>Keeps the camp's coins, puffs and markers for another use.</summary>
public sealed class Pooling : Component
{
    private const string CopySuffix = "(Clone)";

    public List<PoolObject> ObjectPools { get; } = [];

    public static Pooling instance => World.Current.Slots.Get<Pooling>();

    public static SceneObject Spawn(Template objectToSpawn, Vector3 spawnPosition, Quaternion spawnRotation)
    {
        var pool = instance.PoolOf(objectToSpawn.Name);
        if (pool is null)
        {
            instance.ObjectPools.Add(pool = new PoolObject(objectToSpawn.Name));
        }

        // Matches the first parked copy, the same one that RemoveAt(0) takes out below.
        if (pool.InactiveObject is not [var copy, ..])
        {
            copy = objectToSpawn.Spawn(spawnPosition, spawnRotation);
            copy.Name = objectToSpawn.Name + CopySuffix;
            return copy;
        }

        pool.InactiveObject.RemoveAt(0);
        copy.Position = spawnPosition;
        copy.Rotation = spawnRotation;
        copy.Active = true;
        return copy;
    }

    public static void ReturnToPool(SceneObject obj)
    {
        if (!obj.Name.EndsWith(CopySuffix, StringComparison.Ordinal)
            || instance.PoolOf(obj.Name[..^CopySuffix.Length]) is not { } pool)
        {
            obj.World.Log.Error("Error");
            return;
        }

        // A tween left running would go on moving the copy in its next use.
        obj.CancelTweens();
        obj.Active = false;
        pool.InactiveObject.Add(obj);
    }

    protected override void OnCreate()
    {
        // The first pool registered stays; a later one destroys its whole owner.
        if (World.Slots.Find<Pooling>() is null)
        {
            World.Slots.Set(this);
        }
        else
        {
            Owner.Destroy();
        }
    }

    private PoolObject? PoolOf(string name) => ObjectPools.Find(pool => pool.ObjectType == name);
}
