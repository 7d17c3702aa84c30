/*
 * Runs the hunter on two beats. The physics step searches the spheres around him and settles
 * closestEnemy; the frame walks and turns him by that target and updates currentState, which
 * passes between moving and attacking as the target comes and goes. GoFight takes him out of the
 * idle state, and canMove stays false until the move state's Enter sets it.
 */
using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Survival;

/// <summary>The hunter on the survival field. The player only steers; he aims and fires by himself.</summary>
public sealed partial class PlayerSurvivalMode : Component
{
    private const int FrameRate = 120;
    private const int UsualFrameRate = 60;
    private const float RunDamping = 0.1f;
    private const float AimRate = 20;
    private const float RightAngle = 90;

    public required Walker characterController;
    public required Joystick joystick;
    public required Animator anim;

    /// <summary>Radians a second, when he turns the way he walks.</summary>
    public required float rotationSpeed;

    /// <summary>The layers on which he looks for targets.</summary>
    public required LayerSet Enemy;
    public required SceneObject vfx_tele;

    public Vector3 moveDir;
    public float speed;
    public bool canMove;
    public SceneObject? closestEnemy;

    private readonly List<Shape> pickups = [];

    public PlayerSurvivalMode()
    {
        (idleState, moveState, attackState, deadState) = (new(this), new(this), new(this), new(this));
    }

    /// <summary>
    /// Reads the slot that OnCreate fills, so it finds him only once that has run.
    /// </summary>
    public static PlayerSurvivalMode instance => World.Current.Slots.Get<PlayerSurvivalMode>();

    public StatePattern_Survival? currentState { get; private set; }

    public PlayerSurvivor_Idle idleState { get; }

    public PlayerSurvival_Move moveState { get; }

    public PlayerSurvival_Attack attackState { get; }

    public PlayerSurvival_Dead deadState { get; }

    /// <summary>What was within the weapon's range at the last physics step, nearest first.</summary>
    public List<Shape> interactObject { get; } = [];

    /// <summary>The same, within the skills' range.</summary>
    public List<Shape> interactObjectSkill { get; } = [];

    private static CombatDataManager Stats => CombatDataManager.instance;

    public void ChangeState(StatePattern_Survival state)
    {
        // Asking for the state he is already in does nothing, so its Enter is not run twice.
        if (state != currentState)
        {
            currentState?.Exit();
            // Replaced before Enter runs, so a state that changes state from its own Enter is
            // still left through its Exit.
            currentState = state;
            state.Enter();
        }
    }

    public void GoFight() => ChangeState(moveState);

    protected override void OnCreate()
    {
        World.Slots.Set(this);
        World.Clock.TargetFrameRate = FrameRate;
    }

    protected override void OnFirstFrame()
    {
        canMove = false;
        (speed, currentHp, maxHp) = (Stats.speed, Stats.hp, Stats.hp);
        InitWeaponInfor();
        ChangeState(idleState);
    }

    protected override void OnFrame()
    {
        Regenerate();
        if (canMove)
        {
            Move();
        }

        currentState?.Update();
    }

    protected override void OnPhysicsStep()
    {
        Detect();
        World.Physics.FindInSphere(Owner.Position, Stats.areaSkill, Enemy, interactObjectSkill);
        CatchGems();
    }

    protected override void OnDestroyed() => World.Clock.TargetFrameRate = UsualFrameRate;

    private void Move()
    {
        moveDir = joystick.Direction.OnGround().Direction();
        var isWalking = moveDir != Vector3.Zero;
        if (isWalking)
        {
            characterController.Walk(moveDir * speed);
            SurvivalModeUi.Instance.dragToMove.Active = false;
        }

        // With a target he faces it, not the way he walks: backing straight away gives 180 degrees
        // and false, a slant of under 90 gives true.
        anim.Set("forward", !isWalking || Geometry.Angle(moveDir, Owner.Forward) < RightAngle);
        anim.Approach("speed", isWalking ? 1 : 0, RunDamping);
        if (closestEnemy is { } target)
        {
            Owner.EaseToFace(target.Position, AimRate * World.Clock.Delta);
            rack.aimpoint.Position = Sight.AimPoint(target);
        }
        else
        {
            // rotationSpeed is in radians and the turn in degrees: at 10 radians a second, a frame
            // of 0.02 seconds allows 0.2 radians, about 11.5 degrees.
            Owner.TurnTowards(moveDir, float.RadiansToDegrees(rotationSpeed * World.Clock.Delta));
        }
    }

    private void Detect()
    {
        World.Physics.FindInSphere(Owner.Position, attackRange, Enemy, interactObject);
        // Losing the held target gives null for this step even if others are in range; the next
        // step picks a new one. A frame that falls between sends the attack state back to the move
        // state.
        closestEnemy = Targeting.Choose(Owner, closestEnemy, interactObject, cratesToo: true);
    }

    private void CatchGems()
    {
        World.Physics.FindInSphere(Owner.Position, Stats.PickupRange, World.Physics.Only(Pickup.Layer), pickups);
        foreach (var pickup in pickups)
        {
            pickup.Owner.Find<Exp>()?.Catch();
        }
    }
}
