/*
 * Waits for the opening clip's event, then triggers throws a second apart until timesAttack is
 * reached; each slash leaves his hand on a later clip event. The timer that spaces the throws also
 * times the return to idle.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>He throws slashes straight ahead, one a second.</summary>
public class Vampire_Attack2(VampireBoss boss, int timesAttack = 3, float slashSpeed = 25) : StatePattern
{
    private const string Slash = "Prefabs/Bullets/Vampire_Attack2";
    private const string SlashTrigger = "RangedAttack";
    private const float fireTime = 1;
    private const float LowerArmsAfter = 1;
    private const float LeaveAfter = 2;

    private bool isPrepareDone;
    private float currentTime;
    private int currentTimesAttack;

    public override void Enter()
    {
        boss.anim.Play("SlashIdletoAttack");
        isPrepareDone = false;
        // Starts full, so the first throw comes on the first update after the preparation, not a
        // second later.
        currentTime = fireTime;
        currentTimesAttack = 0;
    }

    public override void Exit()
    {
        boss.anim.CancelTrigger(SlashTrigger);
        // Leaving between a trigger and its slash would otherwise keep the lane on show.
        boss.aim.Owner.Active = false;
    }

    public override void Update()
    {
        if (Player.instance.currentHp > 0)
        {
            boss.TurnToPlayer();
        }

        if (!isPrepareDone)
        {
            return;
        }

        currentTime += Delta;
        // With three throws, the triggers fall at about 0, 1 and 2 seconds after the preparation,
        // the arms go down from 3, and idle follows at 4.
        if (currentTimesAttack >= timesAttack)
        {
            WindDown();
        }
        else if (currentTime >= fireTime)
        {
            boss.anim.Trigger(SlashTrigger);
            boss.aim.Countdown(boss.anim.SecondsTo(VampireBoss.Slash));
            currentTime = 0;
            currentTimesAttack++;
        }
    }

    public override void TriggerEvent(string eventname)
    {
        if (eventname == State_EventName.Vampire_Attack2_Prepare_End)
        {
            isPrepareDone = true;
        }
        else if (eventname == State_EventName.Vampire_Attack2)
        {
            boss.aim.Owner.Active = false;
            // He goes on turning after the trigger, so the slash takes the way he faces at
            // release.
            Pooled.Fire(Slash, boss.firePoint.Position, boss.Owner.Forward, slashSpeed, boss.attack);
        }
    }

    private void WindDown()
    {
        // The last throw set currentTime to zero, so both limits count from that trigger. The clip
        // is asked for on each update from 1 second until he leaves at 2.
        if (currentTime >= LowerArmsAfter)
        {
            boss.anim.Play("SlashAttacktoIdle");
        }

        if (currentTime >= LeaveAfter)
        {
            boss.ChangeState(boss.idle_State);
        }
    }
}
