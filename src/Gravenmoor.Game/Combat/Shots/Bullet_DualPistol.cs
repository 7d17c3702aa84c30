namespace Gravenmoor.Game.Combat;

/// <summary>A pistol's bullet, which never flies quite true.</summary>
public sealed class Bullet_DualPistol : Bullet
{
    private const float StrayDegrees = 10;

    public override void Init(Vector3 pos, Vector3 dir, float speed, float damage, bool crit) =>
        base.Init(pos, dir.Turned(World.Random.Range(-StrayDegrees, StrayDegrees)), speed, damage, crit);
}
