namespace Gravenmoor.Game.Enemies;

/// <summary>
/// A vampire: he never walks, but strikes by teleporting, throws slashes, and calls down a rain of blood. What the
/// stage boss and the tutorial's have in common.
/// </summary>
public abstract class VampireBoss : Boss
{
    private const int RingSpokes = 20;
    private const float RingHeight = 1.5f;

    /// <summary>A slash leaves his hand: its lane fills until then.</summary>
    public static readonly StateEvent Slash = new("Slash", nameof(Attack2));

    /// <summary>Where his slashes start.</summary>
    public required SceneObject firePoint;

    /// <summary>The lane along which his next slash will fly, filling until it leaves his hand.</summary>
    public required GroundMark aim;

    /// <summary>Shown while he can't be hurt.</summary>
    public required SceneObject ward;

    /// <summary>He is casting the rain, and ignores all hits.</summary>
    public bool isProtected
    {
        get;
        set => ward.Active = field = value;
    }

    public abstract StatePattern idle_State { get; }

    public abstract StatePattern attack1_State { get; }

    public abstract StatePattern attack2_State { get; }

    public abstract StatePattern attack3_teleport_State { get; }

    public abstract StatePattern attack3_State { get; }

    protected override IEnumerable<StateEvent> TimedEvents => [Slash];

    public override void Hit(float damage, bool crit)
    {
        if (!isProtected)
        {
            base.Hit(damage, crit);
        }
    }

    /// <summary>A vampire neither fades nor drops anything.</summary>
    public override void DeadEffect() { }

    /// <summary>Fires orbs all round, the first straight ahead. Beyond a full circle they double up.</summary>
    public void FireRing(int count, float speed, float damage)
    {
        var from = Owner.Position + (Vector3.UnitY * RingHeight);
        for (var i = 0; i < count; i++)
        {
            var way = Owner.Forward.Turned(360f / RingSpokes * i);
            Pooled.Fire("Prefabs/Bullets/Vampire_Attack3_End", from, way, speed, damage);
        }

        Pooled.Show("Prefabs/Bullets/Vampire_Nova", Owner.Position);
    }

    // Clip events.
    public void Teleport() => Relay(State_EventName.Vampire_Teleport);

    public void TeleportEnd() => Relay(State_EventName.Vampire_Teleport_End);

    public void Attack2_Prepare_End() => Relay(State_EventName.Vampire_Attack2_Prepare_End);

    public void Attack2() => Relay(State_EventName.Vampire_Attack2);

    public void Attack3_Prepare_End() => Relay(State_EventName.Vampire_Attack3_Prepare_End);

    public virtual void Attack3_End() => Relay(State_EventName.Vampire_Attack3_End);

    // By the first frame his animator is ready, and the arena can't have been entered yet.
    protected override void OnFirstFrame()
    {
        ChangeState(idle_State);
        base.OnFirstFrame();
    }
}
