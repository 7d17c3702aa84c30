using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>A pooled projectile that flies straight on, through the hunter and through walls.</summary>
public class Bullet_Enemy : Component, IOverlapListener
{
    private const float LifeSeconds = 10;

    /// <summary>Units a second.</summary>
    public float speed { get; private set; }

    public float damage { get; private set; }

    /// <summary>Seconds since it was launched.</summary>
    public float time { get; private set; }

    /// <summary>Switches it on and launches it.</summary>
    public virtual void Init(Vector3 pos, Vector3 dir, float speed, float damage)
    {
        time = 0;
        Owner.Active = true;
        Owner.Position = pos;
        this.speed = speed;
        this.damage = damage;
        Owner.PointAt(pos + dir.Direction());
    }

    public void OnOverlapBegan(Shape other)
    {
        if (!other.IsTrigger)
        {
            Touch(other);
        }
    }

    /// <summary>It has met something solid.</summary>
    protected virtual void Touch(Shape other)
    {
        if (other.IsPlayer)
        {
            Player.instance.Hit(damage);
        }
        else if (other.Owner.Tag == Tag.ProjectileDestroyed)
        {
            Owner.Active = false;
        }
    }

    protected override void OnFrame()
    {
        time += World.Clock.Delta;
        if (time >= LifeSeconds)
        {
            Owner.Active = false;
        }

        Owner.Position += Owner.Forward * (speed * World.Clock.Delta);
    }
}
