namespace Gravenmoor.Game.Survival;

/// <summary>A shot that lasts for several contacts, and loses half its force with each enemy that it hurts.</summary>
public abstract class ManyHitShot : HunterShot
{
    private readonly List<SceneObject> enemyHit = [];
    private int maxPenetrate;
    private int currentPenetrate;

    protected abstract SoundTag LaunchSound { get; }

    public void Init(Vector3 pos, Vector3 dir, float speed, float damage, int maxpenetrate)
    {
        (maxPenetrate, currentPenetrate) = (maxpenetrate, 0);
        enemyHit.Clear();
        Launch(pos, dir, speed, damage, LaunchSound);
    }

    protected bool HasHit(Shape shape) => enemyHit.Contains(shape.Owner);

    protected void Hurt(IHit target, Shape shape)
    {
        ShowSpark(shape);
        target.TakeDamage(damage);
        enemyHit.Add(shape.Owner);
        damage *= Half;
    }

    /// <summary>Counts a contact; false if it was the last.</summary>
    protected bool OutlastsContact() => ++currentPenetrate < maxPenetrate;
}
