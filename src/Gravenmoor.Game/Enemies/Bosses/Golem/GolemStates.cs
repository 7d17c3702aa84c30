/*
 * Covers the golem's sleep, waking, rest and death, the states around his two attacks. Sleep lasts
 * until the boss starts the fight, waking ends on a clip event and the rest ends by its timer; the
 * last two both lead to the slams.
 */
namespace Gravenmoor.Game.Enemies;

public sealed class GolemBoss_Inactive(GolemBoss boss) : StatePattern
{
    public override void Enter() => boss.anim.Play("Inactive");
}

/// <summary>He wakes.</summary>
public sealed class GolemBoss_Active(GolemBoss boss) : StatePattern
{
    public override void Enter()
    {
        boss.anim.Play("Active");
        boss.Thud(BossSounds.Rumble);
    }

    public override void TriggerEvent(string eventname)
    {
        if (eventname == State_EventName.GolemBoss_ActiveEnd)
        {
            boss.ChangeState(boss.attack1_State);
        }
    }
}

/// <summary>The rest between the fireballs and the next slams.</summary>
public sealed class GolemBoss_Idle(GolemBoss boss) : StatePattern
{
    private const float timeChangeToAttack = 3;

    private float currentTiming;

    public override void Enter()
    {
        boss.anim.Play("Idle");
        // The boss keeps one instance of this state, so without the reset every rest after the
        // first would end almost at once.
        currentTiming = 0;
    }

    public override void Update()
    {
        currentTiming += Delta;
        if (currentTiming > timeChangeToAttack)
        {
            boss.ChangeState(boss.attack1_State);
        }
    }
}

public sealed class GolemBoss_Die(GolemBoss boss) : StatePattern
{
    public override void Enter() => boss.anim.Trigger("Die");
}
