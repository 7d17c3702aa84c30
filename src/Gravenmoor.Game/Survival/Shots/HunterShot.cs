using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Survival;

/// <summary>What the hunter's flying shots share: the launch, the straight flight, the range and the spark.</summary>
public abstract class HunterShot : Component, IOverlapListener
{
    protected const float Half = 0.5f;

    private const float Range = 15;

    public float speed;
    public float damage;

    private Vector3 startpos;

    protected static CombatDataManager Stats => CombatDataManager.instance;

    protected static PlayerSurvivalMode Hunter => PlayerSurvivalMode.instance;

    /// <summary>Units a second. A quicker hunter has quicker shots.</summary>
    protected virtual float Pace => speed + (Half * Stats.speed);

    protected virtual bool IsSpent => Vector3.Distance(startpos, Owner.Position) > Range;

    public virtual void OnOverlapBegan(Shape other)
    {
        if (other.Owner.Tag == Tag.Env)
        {
            Owner.Active = false;
        }
        else if (other.Owner.Find<IHit>() is { } target)
        {
            Strike(target, other);
        }
    }

    /// <summary>False for triggers other than a crate's.</summary>
    protected static bool IsInTheWay(Shape other) => !other.IsTrigger || other.Owner.Tag == ChestSM.CrateTag;

    /// <summary>Hurts the target and is spent.</summary>
    protected virtual void Strike(IHit target, Shape shape)
    {
        ShowSpark(shape);
        target.TakeDamage(damage);
        Owner.Active = false;
    }

    /// <summary>Switching it on afresh also clears its trails and restarts its particles.</summary>
    protected void Launch(Vector3 pos, Vector3 dir, float speed, float damage, SoundTag? sound)
    {
        (startpos, this.speed, this.damage) = (pos, speed, damage);
        Owner.Active = false;
        Owner.Position = pos;
        Owner.PointAt(pos + dir.Direction());
        Owner.Active = true;
        if (sound is { } tag)
        {
            SoundManager.Instance.PlaySFX(tag);
        }
    }

    protected void ShowSpark(Shape struck) => Impact.VFXBullet(struck, Owner.Position, crit: false);

    protected override void OnFrame()
    {
        Owner.Position += Owner.Forward * (Pace * World.Clock.Delta);
        Owner.Active = !IsSpent;
    }
}
