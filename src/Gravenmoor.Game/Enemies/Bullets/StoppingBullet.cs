using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>A projectile that is spent on the hunter. It leaves the pool at its own size, with no trail.</summary>
public abstract class StoppingBullet : Bullet_Enemy
{
    public TrailVisual? trail;

    private Vector3 baseScale;

    public override void Init(Vector3 pos, Vector3 dir, float speed, float damage)
    {
        base.Init(pos, dir, speed, damage);
        trail?.Clear();
    }

    protected override void Touch(Shape other)
    {
        if (other.IsPlayer)
        {
            Player.instance.Hit(damage);
            Owner.Active = false;
        }
    }

    protected override void OnCreate() => baseScale = Owner.Scale;

    protected override void OnSwitchedOn() => Owner.Scale = baseScale;
}
