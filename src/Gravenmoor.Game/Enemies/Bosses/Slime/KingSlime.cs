namespace Gravenmoor.Game.Enemies;

/// <summary>
/// Slides across the arena, spits fans of fireballs, slides on and leaps; each landing starts the next cycle. He has no
/// states: timers and clip events drive him.
/// </summary>
public sealed class KingSlime : Boss
{
    private const float SlideSeconds = 0.5f;
    private const float TurnSeconds = 0.15f;
    private const float FanInterval = 0.75f;
    private const float LeapDelay = 2;
    private const float LeapSpeedFactor = 20;
    private const float LeapAcceleration = 8;
    private const float SlideAcceleration = 1000;
    private const float CrownDelay = 1;
    private const string LandingMark = "Prefabs/Bullets/KingSlime_Landing_Indicator";

    private static readonly StateEvent Spit = new("Attack", nameof(Attack));
    private static readonly StateEvent Landing = new("Jump", nameof(EndJump));

    public required Fan firePoint;
    public required Template fireball;
    /// <summary>Shots in a fan; a boss may arrive with a downloaded map, and ours fire seven at most.</summary>
    [Within(0, 50)]
    public required float numberProjectile;
    public required float angleProjectile;
    public required float speedProjectile;

    /// <summary>Fans in a cycle.</summary>
    [Within(0, 40)]
    public required float numberFire;

    public required SceneObject Crown;
    public required Particles landingEffect;

    private float jumpMoveSpeed;
    private float idleMoveSpeed;
    private int fansLeft;
    private GroundMark? landing;
    private double landsAt;

    /// <summary>He is in the air, where shots pass through him.</summary>
    public bool isJump { get; private set; }

    protected override bool UsesAttackRange => false;

    protected override bool HasShowcaseHp => true;

    protected override IEnumerable<StateEvent> TimedEvents => [Spit, Landing];

    public void AnimAttack()
    {
        canMove = false;
        anim.Trigger("Attack");
        firePoint.Warn(numberProjectile, angleProjectile, anim.SecondsTo(Spit));
    }

    public void Attack()
    {
        firePoint.HideWarning();
        firePoint.Fire(fireball, numberProjectile, angleProjectile, speedProjectile, attack);
        this.Sound(BossSounds.Fireball);
    }

    /// <summary>Every fan's clip ends with this, but only the cycle's last leads on to the leap.</summary>
    public void EndAttack()
    {
        if (--fansLeft != 0 || isDead)
        {
            return;
        }

        canMove = true;
        MoveToRandomPosition();
        IfAliveAfter(LeapDelay, AnimJump);
    }

    public void AnimJump()
    {
        anim.Trigger("Jump");
        SetLeaping(true);
        var seconds = anim.SecondsTo(Landing);
        landsAt = World.Clock.Time + seconds;
        landing = Pooled.Show(LandingMark, agent.Foresee(seconds)).Get<GroundMark>();
        landing.Countdown(seconds);
    }

    public void EndJump()
    {
        if (!isJump || isDead)
        {
            return;
        }

        HideLanding();
        SetLeaping(false);
        landingEffect.Play();
        this.Thud(BossSounds.Splat);
        FightPlayer();
    }

    public override void DeadEffect()
    {
        base.DeadEffect();
        Manager.DelayFunction(CrownDelay, () => FallingProp.Drop(Crown).RestHeight = 1);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        jumpMoveSpeed = speed * LeapSpeedFactor;
        idleMoveSpeed = speed;
    }

    protected override void FightPlayer()
    {
        MoveToRandomPosition();
        IfAliveAfter(SlideSeconds, () =>
        {
            // Left running, the agent would turn him back to his path.
            canMove = false;
            var aim = Geometry.Facing((Hunter.Owner.Position - Owner.Position).Flat());
            Owner.TweenTurn(aim, TurnSeconds).Then(ScheduleFans);
        });
    }

    protected override void AnimDie()
    {
        base.AnimDie();
        canMove = false;
        anim.Trigger("Death");
        firePoint.HideWarning();
        HideLanding();
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // The glide is foreseen afresh each frame, so the mark keeps to where he will really come down.
        if (landing is not null)
        {
            landing.Owner.Position = agent.Foresee((float)(landsAt - World.Clock.Time)) with { Y = Owner.Position.Y };
        }
    }

    private void HideLanding()
    {
        landing?.Owner.Active = false;
        landing = null;
    }

    private void ScheduleFans()
    {
        fansLeft = (int)MathF.Ceiling(numberFire);
        for (var fan = 0; fan < fansLeft; fan++)
        {
            IfAliveAfter(fan * FanInterval, AnimAttack);
        }
    }

    private void SetLeaping(bool leaping)
    {
        agent.Acceleration = leaping ? LeapAcceleration : SlideAcceleration;
        MoveToRandomPosition();
        isJump = leaping;
        HitBox.Enabled = !leaping;
        SetSpeed(leaping ? jumpMoveSpeed : idleMoveSpeed);
    }

    private void IfAliveAfter(float seconds, Action step) => Manager.DelayFunction(seconds, () =>
    {
        if (!isDead)
        {
            step();
        }
    });
}
