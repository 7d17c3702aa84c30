using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Enemies;

/// <summary>
/// A regular enemy of a stage. Whoever places it also gives it its stats; it then wanders, notices the hunter, chases
/// and attacks. Its clips call back the strikes and the ends of attacks, knock-backs and its death.
/// </summary>
public partial class Enemy : Foe
{
    public required HealthBar healthBar;

    /// <summary>Marks an enemy that carries a double drop.</summary>
    public required SceneObject specialPar;

    /// <summary>A hit knocks it back and interrupts its attack.</summary>
    public bool blocking = true;

    public float knockback = 2;

    /// <summary>How near to its goal it stops while wandering.</summary>
    public float idleRange;

    public float viewRange;

    /// <summary>Extra drops. The list may be shared with other enemies, and is never changed.</summary>
    public List<CurrencyEnemySpawn> currencyBonusList = [];

    private bool gameStart;
    private float idleMoveSpeed;
    private float attackRangeDefault;

    /// <summary>The hunter, from the moment at which it has noticed him.</summary>
    public SceneObject? player { get; protected set; }

    /// <summary>Units a second while chasing.</summary>
    public float attackMoveSpeed { get; private set; }

    public AttackTell Tell => field ??= Owner.Get<AttackTell>();

    private Body rb => field ??= Owner.Get<Body>();

    private PathObstacle nav_obstacle => field ??= Owner.Get<PathObstacle>();

    /// <summary>Re-arms a copy that was taken from the pool again; the setters then restore its stats.</summary>
    public virtual void Init()
    {
        Owner.Active = true;
        HitBox.Enabled = true;
        isAttack = false;
        canAttack = true;
        isHit = false;
        rb.IsKinematic = true;
        healthBar.Owner.Active = false;
        anim.Restart("Idle", fade: 0);
    }

    public virtual void SetSpecial(bool isSpecial) => specialPar.Active = isSpecial;

    public override void SetSpeed(float speed)
    {
        base.SetSpeed(speed);
        attackMoveSpeed = agent.Speed;
        idleMoveSpeed = agent.Speed / 2;
    }

    public override void SetAttackRange(float range)
    {
        base.SetAttackRange(range);
        attackRangeDefault = range;
    }

    public void SetPercentSize(float factor) => Owner.Scale = new Vector3(factor);

    public void SetPercentSpeed(float factor) => SetSpeed(speed * factor);

    public void SetPercentAnimationSpeed(float factor) => anim.Set("SpeedMultiplier", factor);

    protected override void OnCreate()
    {
        nav_obstacle.Size = HitBox.Size;
        nav_obstacle.Center = HitBox.Center;
        anim.Set(HasTargetParameter, false);
        Manager.DelayFunction(World.Random.Range(0, 2), () => gameStart = true);
        rb.IsKinematic = true;
    }

    protected override void OnFirstFrame()
    {
        currentHp = maxHp;
        healthBar.Owner.Active = false;
    }

    protected override void OnFrame()
    {
        if (Manager.State == CombatSceneState.EndGame)
        {
            canMove = false;
            return;
        }

        DoAttack();
        Move();
        DetectPlayer();
    }

    protected override void OnAfterFrame() => FallToGround();
}
