namespace Gravenmoor.Game.Enemies;

/// <summary>Runs at the hunter and strikes with his blade; every fourth attack is a charge.</summary>
public sealed class ZombieKing : Boss
{
    public required SceneObject Blade;
    public required SceneObject VFXSplashPoint;

    /// <summary>The lane on the ground that shows where he will charge.</summary>
    public required GroundMark lineIndicator;

    /// <summary>Strikes since the last charge.</summary>
    public int AttackTime { get; internal set; }

    public ZombieKing_Idle idle_State => field ??= new(this);

    public ZombieKing_Attack1 attack1_State => field ??= new(this);

    public ZombieKing_Attack2 attack2_State => field ??= new(this);

    public ZombieKing_Death death_State => field ??= new(this);

    public ZombieKing_MoveToPlayer movetoPlayer_State => field ??= new(this);

    public void Attack1_EndCharging() => Relay(State_EventName.ZombieKing_Attack1_EndCharging);

    public void Attack1_End() => Relay(State_EventName.ZombieKing_Attack1_AttackEnd);

    public void Attack2_EndCharging() => Relay(State_EventName.ZombieKing_Attack2_EndCharging);

    public void Attack2_End() => Relay(State_EventName.ZombieKing_Attack2_AttackEnd);

    public override void DeadEffect()
    {
        base.DeadEffect();
        FallingProp.Drop(Blade).Topple = 0;
        this.Sound(BossSounds.Armor);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ChangeState(idle_State);
    }

    protected override void FightPlayer()
    {
        this.Sound(BossSounds.Roar);
        ChangeState(movetoPlayer_State);
    }

    protected override void AnimDie()
    {
        base.AnimDie();
        ChangeState(death_State);
    }

    private void SplashEffect()
    {
        Pooled.Show("Prefabs/VFX/Earth shatter", VFXSplashPoint.Position).Rotation = VFXSplashPoint.Rotation;
        this.Thud();
    }
}

/// <summary>Where the blade comes down.</summary>
public sealed class ZombieKing_Attack1_Trigger : BossHitBox;

/// <summary>His body in a charge, which hurts for as long as it touches.</summary>
public sealed class ZombieKing_Attack2_Trigger : BossHitBox
{
    protected override void OnPlayerInside() => OnPlayerEntered();
}
