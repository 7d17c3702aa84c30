namespace Gravenmoor.Game.Enemies;

/// <summary>
/// Sleeps until the hunter comes, and never walks. He slams with his two flying hands, sweeps the arena with fireballs,
/// rests, and starts again.
/// </summary>
public sealed class GolemBoss : Boss
{
    private const float HandFadeSeconds = 1;
    private const int Body = 0, RightHand = 1, LeftHand = 2;

    public required GolemHand rightHand;
    public required GolemHand leftHand;
    public required Fan firePoint;
    public required Template fireball;

    public GolemBoss_Inactive inactive_State => field ??= new(this);

    public GolemBoss_Active active_State => field ??= new(this);

    public GolemBoss_Idle idle_State => field ??= new(this);

    public GolemBoss_Attack1 attack1_State => field ??= new(this);

    public GolemBoss_Attack2 attack2_State => field ??= new(this);

    public GolemBoss_Die die_State => field ??= new(this);

    public void ActiveEnd() => Relay(State_EventName.GolemBoss_ActiveEnd);

    public void Attack1_Charging_End() => Relay(State_EventName.GolemBoss_Charging_End);

    public void Prepare_To_Shoot() => Relay(State_EventName.PrepareToShoot);

    public void Stop_Shooting() => Relay(State_EventName.StopShooting);

    /// <summary>Only his body fades here; each hand has a clip event of its own.</summary>
    public override void DeadEffect()
    {
        Fade(mat[Body]);
        DropEssences();
    }

    public void DropRightHand() => Fade(mat[RightHand], HandFadeSeconds);

    public void DropLeftHand() => Fade(mat[LeftHand], HandFadeSeconds);

    protected override void OnCreate()
    {
        base.OnCreate();
        ChangeState(inactive_State);
    }

    protected override void FightPlayer() => ChangeState(active_State);

    protected override void AnimDie()
    {
        base.AnimDie();
        ChangeState(die_State);
    }
}
