/*
 * Fires a bullet for a single contact, whose Strike either hurts the target directly or, when Init
 * was given explode, leaves the harm to a pooled burst at the bullet's position.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>A rifle's bullet, which stops at anything solid and may burst there.</summary>
public sealed class BulletSMRifle : HunterShot
{
    private const string Blast = "Prefabs/Bullets_SM/BulletSm_rifleExplode";
    private const float BlastFactor = 1.5f;

    private bool explode;

    public void Init(Vector3 pos, Vector3 dir, float speed, float damage, bool explode)
    {
        this.explode = explode;
        Launch(pos, dir, speed, damage, sound: null);
    }

    public override void OnOverlapBegan(Shape other)
    {
        if (IsInTheWay(other))
        {
            base.OnOverlapBegan(other);
            // Strike does not switch the shot off, so this does, also for a solid shape without an
            // IHit.
            Owner.Active = false;
        }
    }

    protected override void Strike(IHit target, Shape shape)
    {
        ShowSpark(shape);
        if (explode)
        {
            ObjectPooling.Instance.GetObject(Blast).Get<BulletSmRifleExplode>()
                .Init(damage * BlastFactor, Owner.Position);
        }
        else
        {
            target.TakeDamage(damage);
        }
    }
}
