namespace Gravenmoor.Game.Hub;

/// <summary>The hunter whom the stick steers, in the camp and on a stage. A scene has only one.</summary>
public class Player : Component, IStatBearer
{
    protected const string SpeedParameter = "speed";
    private const float SpeedDamping = 0.1f;

    /// <summary>A lean of the stick no longer than this is no lean at all.</summary>
    private const float StickSlack = 0.00001f;

    public required Walker characterController;
    public required Animator anim;
    public required Joystick joystick;

    /// <summary>Radians a second.</summary>
    public float rotationSpeed = 16;

    public bool canMove;
    public float speed;
    public Vector3 moveDir;
    public bool isDead;
    public float currentHp;
    public SceneObject? closestEnemy;
    public float lightDuration;
    public float attack;

    /// <summary>Seconds between attacks.</summary>
    public float attackSpeed;

    public float attackRange;

    public static Player instance => World.Current.Slots.Get<Player>();

    /// <summary>What the last <see cref="Detect"/> found.</summary>
    public List<Shape> interactObject { get; } = [];

    /// <summary>Every write is posted on the bus, where the camp's zones wait for the hunter to stand still.</summary>
    public bool isMove
    {
        get;
        protected set
        {
            field = value;
            Observer.Instance.Notify(EventName.DropHandle, value);
        }
    }

    public virtual void InitializePlayerStat()
    {
        lightDuration = StatManager.instance.CurrentLight;
        speed = StatManager.instance.CurrentSpeed;
        currentHp = StatManager.instance.CurrentHealth;
    }

    public virtual void Detect(Vector3 pos, float radius, LayerSet layer) =>
        World.Physics.FindInSphere(pos, radius, layer, interactObject);

    public virtual void Move()
    {
        if (isDead || !canMove)
        {
            return;
        }

        var moving = WalkByStick();
        if (moving)
        {
            anim.Trigger("start");
        }

        isMove = moving;
        EaseStride(moving);
    }

    public virtual void Hit(float damage)
    {
        currentHp -= damage;
        if (currentHp <= 0)
        {
            Dead();
        }
    }

    public virtual void Dead()
    {
        isDead = true;
        anim.Trigger("death");
    }

    protected override void OnCreate()
    {
        if (World.Slots.Find<Player>() is null)
        {
            World.Slots.Set(this);
            World.Slots.Set<IStatBearer>(this);
        }
        else
        {
            Owner.Destroy();
        }

        canMove = true;
    }

    protected override void OnFrame() => Move();

    /// <summary>Called in each frame in which the stick is pushed, before the step is taken.</summary>
    protected virtual void OnSteered()
    {
    }

    /// <summary>Walks at full speed the way the stick leans, and tells whether it leans at all.</summary>
    protected bool WalkByStick()
    {
        moveDir = joystick.Direction.OnGround().Direction(StickSlack);
        var moving = moveDir != Vector3.Zero;
        if (moving)
        {
            OnSteered();
        }

        characterController.Walk(moveDir * speed);
        return moving;
    }

    protected void EaseStride(bool moving) => anim.Approach(SpeedParameter, moving ? 1 : 0, SpeedDamping);

    /// <summary>Turns the way he walks at <see cref="rotationSpeed"/>; standing, he keeps his facing.</summary>
    protected void TurnTowardsMove() =>
        Owner.TurnTowards(moveDir, float.RadiansToDegrees(rotationSpeed * World.Clock.Delta));
}
