namespace Gravenmoor.Game.Survival;

/// <summary>A bolt that may pass through several enemies, losing half its force in each.</summary>
public sealed class BulletCrossBowSM : HunterShot
{
    private readonly List<SceneObject> enemyHit = [];
    private int maxPenetrate;
    private int currentPenetrate;

    public void Init(Vector3 pos, Vector3 dir, float speed, float damage, int maxpenetrate)
    {
        (maxPenetrate, currentPenetrate) = (maxpenetrate, 0);
        enemyHit.Clear();
        Launch(pos, dir, speed, damage, SoundTag.Sfx_ShootCrossbow);
    }

    protected override void Strike(IHit target, Shape shape)
    {
        if (!enemyHit.Contains(shape.Owner))
        {
            ShowSpark(shape);
            target.TakeDamage(damage);
            enemyHit.Add(shape.Owner);
            damage *= Half;
        }

        Owner.Active = ++currentPenetrate < maxPenetrate;
    }
}
