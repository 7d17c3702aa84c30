/*
 * Runs the chieftain's fight as a loop: he chases, swings and wanders, then either chases again or
 * summons first. Each state picks its own successor, and the swing count in boss.attacktime, which
 * the states share through the boss, decides where the wander leads. The wander leaves by its
 * timer, while the summon waits for an event relayed from its clip.
 */
namespace Gravenmoor.Game.Enemies;

public sealed class ZombieChieftain_Idle(ZombieChieftain boss) : HoldState(boss, "Idle");

public sealed class ZombieChieftain_Move(ZombieChieftain boss) : ChaseState(boss, "Move")
{
    protected override StatePattern Attack => boss.attack_State;
}

public sealed class ZombieChieftain_Attack(ZombieChieftain boss) : SwingState(
    boss, "Attack", State_EventName.ZombieChieftain_AttackStart, State_EventName.ZombieChieftain_AttackEnd)
{
    protected override void Finish() => boss.ChangeState(boss.moveRandom_State);
}

/// <summary>The wander after each swing.</summary>
public sealed class ZombieChieftain_MoveRandom(ZombieChieftain boss) : StatePattern
{
    private const float maxTime = 2;
    private const int SwingsPerSummon = 3;
    private const float ArrivalDistance = 0.1f;

    private float currentTime;

    public override void Enter()
    {
        boss.agent.IsStopped = false;
        currentTime = 0;
        boss.MoveToRandomPosition();
        // The swing that led here is counted on entry, so the first wander sees 1 and the third
        // sees 3, which is no longer below SwingsPerSummon and leads to the summon.
        boss.attacktime++;
    }

    public override void Update()
    {
        currentTime += Delta;
        if (currentTime > maxTime)
        {
            boss.ChangeState(boss.attacktime < SwingsPerSummon ? boss.move_State : boss.summon_State);
        }

        // He halts a club's length short of any goal, and must not walk on the spot there.
        var hasArrived = boss.agent.RemainingDistance < boss.agent.StoppingDistance + ArrivalDistance;
        boss.anim.Play(hasArrived ? "Idle" : "Move");
    }
}

public sealed class ZombieChieftain_Summon(ZombieChieftain boss) : StatePattern
{
    public override void Enter()
    {
        boss.agent.IsStopped = true;
        boss.anim.Trigger("Summon");
        // Starts the next round of three swings; without it every later wander would lead straight
        // back here.
        boss.attacktime = 0;
        boss.summonCircle.Active = true;
        boss.Sound(BossSounds.Summon);
    }

    public override void TriggerEvent(string eventname)
    {
        if (eventname == State_EventName.ZombieChieftain_Summon)
        {
            boss.SummonEnemy();
        }
        else if (eventname == State_EventName.ZombieChieftain_End_Summon)
        {
            boss.ChangeState(boss.move_State);
        }
    }

    public override void Exit()
    {
        // Also runs when he dies while summoning, so the circle does not outlast him; Boss.Hit
        // disables the agent only after this.
        boss.agent.IsStopped = false;
        boss.summonCircle.Active = false;
    }
}

public sealed class ZombieChieftain_Die(ZombieChieftain boss) : HoldState(boss, "Death")
{
    public override void Enter() => boss.attacktime = 0;
}
