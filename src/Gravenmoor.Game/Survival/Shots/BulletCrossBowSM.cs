namespace Gravenmoor.Game.Survival;

/// <summary>A bolt that may pass through several enemies.</summary>
public sealed class BulletCrossBowSM : ManyHitShot
{
    protected override SoundTag LaunchSound => SoundTag.Sfx_ShootCrossbow;

    protected override void Strike(IHit target, Shape shape)
    {
        if (!HasHit(shape))
        {
            Hurt(target, shape);
        }

        Owner.Active = OutlastsContact();
    }
}
