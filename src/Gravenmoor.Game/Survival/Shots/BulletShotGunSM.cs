namespace Gravenmoor.Game.Survival;

/// <summary>A pellet, which carries only as far as the hunter's range.</summary>
public sealed class BulletShotGunSM : HunterShot
{
    protected override float Pace => speed + Stats.speed;

    protected override bool IsSpent => Owner.DistanceTo(Hunter.Owner) > Hunter.attackRange;

    public void Init(Vector3 pos, Vector3 dir, float speed, float damage) =>
        Launch(pos, dir, speed, damage, SoundTag.Sfx_ShotGun);
}
