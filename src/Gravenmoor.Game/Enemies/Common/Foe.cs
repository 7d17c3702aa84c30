using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>What regular enemies and bosses have in common: stats, hit points, an animator and a way to walk.</summary>
public abstract class Foe : Component
{
    /// <summary>The share of the way to the hunter's direction that is turned in a second.</summary>
    private const float TurnRate = 8;

    private const float CorpseSolidSeconds = 0.25f;

    public float maxHp;
    public float currentHp;
    public EnemyType enemyType;
    public EnemyLevel enemyLevel;
    public AttackType attackType;

    /// <summary>The damage of one blow or projectile.</summary>
    public float attack;

    public float attackCD;
    public float attackRange;

    /// <summary>Essences dropped at death.</summary>
    public int materialDrop;

    public Animator anim => field ??= Owner.Get<Animator>();

    public PathAgent agent => field ??= Owner.Get<PathAgent>();

    /// <summary>The box that shots strike.</summary>
    public BoxShape HitBox => field ??= Owner.Get<BoxShape>();

    /// <summary>The speed stat, in tenths of a unit per second.</summary>
    public float speed { get; private set; }

    /// <summary>It has been hit at least once.</summary>
    public bool beingAttacked { get; private set; }

    public bool isDead => currentHp <= 0;

    /// <summary>Writing it also switches the agent, and the animator between standing and walking.</summary>
    public bool canMove
    {
        get;
        set
        {
            field = value;
            SwitchNavState(!value);
            anim.Set("Speed", value);
        }
    }

    public float DistanceToPlayer => Owner.DistanceTo(Hunter.Owner);

    protected static Player Hunter => Player.instance;

    protected static CombatScene_GameManager Manager => CombatScene_GameManager.Instance;

    public abstract void Hit(float damage, bool crit);

    public virtual void SwitchNavState(bool block_on) => agent.Enabled = !block_on;

    public virtual void SetSpeed(float speed)
    {
        agent.Speed = speed / EnemyStat.SpeedPerUnit;
        this.speed = speed;
    }

    public virtual void SetAttackRange(float range)
    {
        attackRange = range;
        agent.StoppingDistance = range;
    }

    /// <summary>Takes the numbers of a stat record, but for its speed and range, which each user chooses.</summary>
    public void Adopt(EnemyStat stat)
    {
        attack = stat.AttackDamage;
        attackCD = stat.AttackCD;
        enemyType = stat.type;
        enemyLevel = stat.level;
        attackType = stat.AttackType;
        materialDrop = stat.MaterialDrop;
        SetMaxHp(stat.Hp);
    }

    public void SetMaxHp(float hp) => maxHp = currentHp = hp;

    /// <summary>Turns one frame's worth towards the hunter.</summary>
    public void TurnToPlayer() => Owner.EaseToFace(Hunter.Owner.Position, TurnRate * World.Clock.Delta);

    /// <summary>Turns to the hunter at once.</summary>
    public void FacePlayer() => Owner.Face(Hunter.Owner.Position);

    protected void ShowDamage(float damage, Vector3 position, bool crit) =>
        DamageText.Show("Prefabs/UI/DamageEnemyText", damage, position, crit, Owner);

    /// <summary>Takes hit points, leaving at least <paramref name="floor"/>, and shows the rest on the bar.</summary>
    protected void Wound(float damage, HealthBar bar, float floor = float.NegativeInfinity)
    {
        bar.Owner.Active = true;
        beingAttacked = true;
        currentHp = MathF.Max(floor, currentHp - damage);
        bar.SetHealth(currentHp, maxHp);
    }

    /// <summary>Lets shots pass through the body from a moment after its death.</summary>
    protected void DisableHitBoxSoon() => Manager.DelayFunction(CorpseSolidSeconds, () => HitBox.Enabled = false);
}
