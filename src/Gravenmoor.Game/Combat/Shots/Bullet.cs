using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

/// <summary>A pooled shot that flies straight and is spent on the first foe that it meets.</summary>
public class Bullet : Component, IOverlapListener
{
    public required SoundTag sound;

    /// <summary>The seconds after which it is given up for lost.</summary>
    public float life = 5;

    private float speed;
    private float time;

    public float damage { get; protected set; }

    public bool crit { get; private set; }

    public virtual void Init(Vector3 pos, Vector3 dir, float speed, float damage, bool crit)
    {
        (this.speed, this.damage, this.crit, time) = (speed, damage, crit, 0);

        // A new copy starts out on; this starts its trails afresh at the muzzle, like those of a used one.
        Owner.Active = false;
        Owner.Position = pos;
        Owner.PointAt(pos + dir);
        Owner.Active = true;
        SoundManager.Instance.PlaySFX(sound);
    }

    public void OnOverlapBegan(Shape other)
    {
        if (other.Owner.Tag == Tag.ProjectileDestroyed)
        {
            Owner.Active = false;
        }
        else if (other.Owner.Find<Foe>() is { } foe)
        {
            Meet(foe, other);
        }
    }

    protected virtual void Meet(Foe foe, Shape shape)
    {
        Wound(foe, shape);
        Owner.Active = false;
    }

    protected void Wound(Foe foe, Shape shape)
    {
        Impact.VFXBullet(shape, Owner.Position, crit);
        foe.Hit(damage, crit);
    }

    protected override void OnFrame()
    {
        time += World.Clock.Delta;
        Owner.Position += Owner.Forward * (speed * World.Clock.Delta);
        if (time >= life)
        {
            Owner.Active = false;
        }
    }
}
