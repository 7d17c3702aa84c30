/*
 * Stops the agent on entry and turns the boss to the hunter on each update until the aimed event
 * arrives; the end event then calls Finish, where a subclass decides what follows.
 */
namespace Gravenmoor.Game.Enemies;

/// <summary>A standing blow, which follows the hunter until its clip says that the aim is fixed.</summary>
public abstract class SwingState(Boss boss, string trigger, string aimedEvent, string endEvent) : StatePattern
{
    private bool isCharging;

    public override void Enter()
    {
        boss.agent.IsStopped = true;
        boss.anim.Trigger(trigger);
        isCharging = true;
    }

    public override void Update()
    {
        if (isCharging)
        {
            boss.TurnToPlayer();
        }
    }

    public override void TriggerEvent(string eventname)
    {
        if (eventname == aimedEvent)
        {
            isCharging = false;
        }
        else if (eventname == endEvent)
        {
            Finish();
        }
    }

    /// <summary>
    /// Undoes the stop made in Enter, so the next state finds an agent that can move.
    /// </summary>
    public override void Exit() => boss.agent.IsStopped = false;

    protected abstract void Finish();
}
