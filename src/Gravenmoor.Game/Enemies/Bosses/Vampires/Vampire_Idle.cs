namespace Gravenmoor.Game.Enemies;

/// <summary>Waits for the fight to start. From then on it only picks the next attack, and passes on at once.</summary>
public class Vampire_Idle(VampireBoss boss) : StatePattern
{
    private const int maxAttackTime = 3;

    private bool gameStart;

    /// <summary>Attacks counted towards the next rain.</summary>
    protected int attackTime { get; set; }

    protected VampireBoss Boss => boss;

    public sealed override void Enter()
    {
        boss.anim.Play("Idle");
        if (gameStart)
        {
            PickAttack();
        }
    }

    public sealed override void TriggerEvent(string eventname)
    {
        boss.World.Log.Debug("Start Boss {Event:l}", eventname);
        if (eventname == State_EventName.Vampire_Action_Start)
        {
            boss.World.Log.Debug("Start Boss");
            gameStart = true;
            OpenFight();
        }
    }

    protected virtual void OpenFight() => Strike();

    /// <summary>The rain counts as an attack too: it comes after three rounds, and then after every two.</summary>
    protected virtual void PickAttack()
    {
        if (attackTime < maxAttackTime)
        {
            Strike();
            return;
        }

        attackTime = 1;
        boss.ChangeState(boss.attack3_teleport_State);
    }

    protected void Strike()
    {
        boss.ChangeState(boss.attack1_State);
        attackTime++;
    }
}
