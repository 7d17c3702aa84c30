/*
 * Carries a rifle shot to the first foe it meets, then either wounds that foe through the base
 * class or, if Init asked for a blast, hands its raised damage to a pooled explosion.
 */
using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

/// <summary>A rifle's bullet. An explosive one hurts only through its blast.</summary>
public sealed class Bullet_HuntingRifle : Bullet
{
    private const float BlastFactor = 1.5f;

    public required Template explosion;

    private bool isExplode;

    public void Init(Vector3 pos, Vector3 dir, float speed, float damage, bool crit, bool explode)
    {
        // Set before the base switches the pooled shot on, so no hit reads the last flight's flag.
        isExplode = explode;
        Init(pos, dir, speed, damage, crit);
    }

    protected override void Meet(Foe foe, Shape shape)
    {
        if (!isExplode)
        {
            base.Meet(foe, shape);
            return;
        }

        Impact.VFXBullet(shape, Owner.Position, crit);
        ExplodeEnemy();
        Owner.Active = false;
    }

    private void ExplodeEnemy() => ObjectPooling.Instance.GetObject(explosion).Get<Bullet_HuntingRifleExplode>()
        .Init(damage * BlastFactor, Owner.Position, crit);
}
