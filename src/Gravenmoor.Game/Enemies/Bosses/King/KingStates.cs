/*
 * Moves the king between chase and strike, and holds his idle and death clips. The states share
 * AttackTime on the boss: at 0, 1 and 2 the chase leads to a strike, and at 3 to the charge, which
 * sets it back to 0.
 */
namespace Gravenmoor.Game.Enemies;

public sealed class ZombieKing_Idle(ZombieKing boss) : HoldState(boss, "Idle")
{
    public override void Enter() => boss.World.Log.Debug("Idle enter");
}

public sealed class ZombieKing_MoveToPlayer(ZombieKing boss) : ChaseState(boss, "Run")
{
    private const int StrikesPerCharge = 3;

    protected override StatePattern Attack =>
        boss.AttackTime < StrikesPerCharge ? boss.attack1_State : boss.attack2_State;
}

/// <summary>The strike.</summary>
public sealed class ZombieKing_Attack1(ZombieKing boss) : SwingState(
    boss, "Attack1", State_EventName.ZombieKing_Attack1_EndCharging, State_EventName.ZombieKing_Attack1_AttackEnd)
{
    protected override void Finish()
    {
        boss.ChangeState(boss.movetoPlayer_State);
        // Counting after the change is early enough, since entering the chase does not read the
        // count; only its Update does.
        boss.AttackTime++;
    }
}

public sealed class ZombieKing_Death(ZombieKing boss) : HoldState(boss, "Dead")
{
    public override void Enter() => boss.agent.Enabled = false;
}
