namespace Gravenmoor.Game.Survival;

/// <summary>A pistol's bullet, which strays from its aim.</summary>
public sealed class BulletDualPistonSM : HunterShot
{
    private const float Stray = 20;

    public void Init(Vector3 pos, Vector3 dir, float speed, float damage) =>
        Launch(pos, dir.Turned(World.Random.Range(-Stray, Stray)), speed, damage, SoundTag.Sfx_ShootRevolver);
}
