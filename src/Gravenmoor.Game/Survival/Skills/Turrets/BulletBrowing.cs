/*
 * Flies along the facing that Init gives it until its time runs out or, for a bullet, until its
 * first hit.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>A turret's shot: a quick bullet, or a slower beam that passes through.</summary>
public sealed class BulletBrowing : SkillPiece
{
    /// <summary>
    /// Both kinds cover 80 units: 40 for 2 seconds, or 20 for 4.
    /// </summary>
    private static readonly (float Speed, float Seconds) Bullet = (40, 2);
    private static readonly (float Speed, float Seconds) Laser = (20, 4);

    private float damage;
    private bool isLaser;

    protected override float Damage => damage;

    protected override bool Pierces => isLaser;

    private (float Speed, float Seconds) Flight => isLaser ? Laser : Bullet;

    public void Init(Vector3 pos, float damage, Vector3 dir, bool isLaser)
    {
        Owner.Position = pos;
        Owner.PointAt(pos + dir);
        this.damage = damage;
        this.isLaser = isLaser;
        // Must follow the assignment of isLaser, because Flight picks the lifetime by it.
        After(Flight.Seconds, Owner.Destroy);
    }

    protected override void OnFrame() => Owner.Position += Owner.Forward * (Flight.Speed * World.Clock.Delta);
}
