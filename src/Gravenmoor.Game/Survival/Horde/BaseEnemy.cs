namespace Gravenmoor.Game.Survival;

/// <summary>
/// An opponent of the survival field. It only decides whether to walk or to strike: the spawner's job moves it.
/// </summary>
public abstract partial class BaseEnemy : Component, IHit, IContactListener
{
    protected const int MoveClip = 0;
    protected const int AttackClip = 1;

    /// <summary>The enemy's kind, by which the living are counted.</summary>
    public required int id;
    public EnemySMLevel enemySMLevel;

    /// <summary>The health of the template; a wave multiplies it.</summary>
    public required float health;

    /// <summary>What each touch, blow and shot deals, in every wave.</summary>
    public required float damage;
    public required float moveSpeed;
    public required float attackCD;
    public required float attackRange;
    public int expDrop;
    public List<SceneObject> listWeapon = [];

    public float currentHealth;
    public float currentDamage;
    public float currentMoveSpeed;

    /// <summary>Seconds since the last attack began.</summary>
    public float currentAttackCD;
    public bool isAttack;
    public bool isJumping;
    public bool canAttack = true;
    public bool isHit;
    public bool isFrozen;
    public bool canRotate = true;

    /// <summary>The sweeps in a row that have found it far from the hunter.</summary>
    public int secOutRange;

    private bool _canMove;

    public CrowdFigure vertexAnimator =>
        field ??= Owner.FindBelow<CrowdFigure>() ?? throw new InvalidOperationException($"{Owner} has no figure.");

    public EnemyState currentState { get => field ??= new ChaseState(this); private set; }

    public float Health => health;

    public float Damage => damage;

    public float MoveSpeed => moveSpeed;

    public bool isDead => currentHealth <= 0;

    public bool IsInRange =>
        Vector3.DistanceSquared(Owner.Position, Hunter.Owner.Position) <= attackRange * attackRange;

    public bool canMove
    {
        get => _canMove;
        set => (_canMove, currentMoveSpeed) = (value, value ? moveSpeed : 0);
    }

    protected PlayerSurvivalMode Hunter => field ??= PlayerSurvivalMode.instance;

    protected Shape Shape => field ??= Owner.Get<Shape>();

    protected Body Body => field ??= Owner.Get<Body>();

    public virtual void Init(
        float health, float damage, float moveSpeed, float attackCD, float attackRange, int expDrop)
    {
        isAttack = isHit = false;
        (currentHealth, currentDamage, this.moveSpeed) = (health, damage, moveSpeed);
        (this.attackCD, this.attackRange, this.expDrop) = (attackCD, attackRange, expDrop);
        canMove = canRotate = true;
        secOutRange = 0;
        Shape.Enabled = true;
        ChangeState(new ChaseState(this));
        ShowWeapons(true);
    }

    /// <summary>Leaves the current state and enters the new one, even if it is of the same kind.</summary>
    public void ChangeState(EnemyState newState)
    {
        currentState.ExitState();
        currentState = newState;
        newState.EnterState();
    }

    /// <summary>The enemy's part of a frame, after the spawner's job has moved it.</summary>
    public void UpdateState()
    {
        if (World.Clock.Time >= flashEnds)
        {
            EndFlash();
        }

        currentState.UpdateState();
    }

    /// <summary>Shows the walk, without setting off.</summary>
    public virtual void Move()
    {
        if (isHit || isDead || isAttack)
        {
            canMove = false;
        }
        else
        {
            vertexAnimator.Play(MoveClip);
        }
    }

    public virtual void Chase()
    {
        canMove = !(isHit || isDead || isAttack || isFrozen);
        if (canMove)
        {
            vertexAnimator.Play(MoveClip);
        }
    }

    /// <summary>Stands, and starts the attack clip when it may. The clip's events land the blow and end it.</summary>
    public virtual void Attack()
    {
        if (isDead || isAttack)
        {
            return;
        }

        canMove = false;
        canAttack |= currentAttackCD >= attackCD;
        if (canAttack)
        {
            vertexAnimator.Restart(AttackClip);
            Body.IsKinematic = true;
            (canAttack, currentAttackCD, isAttack) = (false, 0, true);
        }
    }

    public virtual void SAttack()
    {
    }

    public virtual void EndAttack()
    {
        isAttack = isJumping = false;
        Body.IsKinematic = false;
    }

    public virtual void MeleeAttack()
    {
    }

    public virtual void RangedAttack()
    {
    }

    protected override void OnSwitchedOn() => ChangeState(new ChaseState(this));

    /// <summary>Hurts the hunter if a ray of the attack's length meets him, and tells whether it did.</summary>
    protected bool StrikeHunter()
    {
        var chest = Owner.Position + Vector3.UnitY;
        var toHunter = Hunter.Owner.Position - Owner.Position;
        var body = Hunter.characterController.Shape;
        var reaches = Vector3.Distance(chest, body.NearestPoint(chest)) <= attackRange && body.IsOnRay(chest, toHunter);
        if (reaches)
        {
            Hunter.TakeDamage(damage);
        }

        return reaches;
    }

    /// <summary>Shoots straight ahead, and a pair more for every 30 degrees to the sides.</summary>
    protected void ShootFan(string path, SceneObject firePoint, float speed, int pairs = 0)
    {
        const float Step = 30;
        for (var i = -pairs; i <= pairs; i++)
        {
            ObjectPooling.Instance.GetObject(path).Get<BulletEnemySM>()
                .Init(firePoint.Position, Owner.Forward.Turned(i * Step), speed, damage);
        }
    }

    private void ShowWeapons(bool shown)
    {
        foreach (var weapon in listWeapon)
        {
            weapon.Active = shown;
        }
    }
}
