/*
 * Runs one visit of the swoop, led by the events of the clip that Update triggers. While charging,
 * the bat turns with the hunter; at the end of the charge his place is fixed and marked, the next
 * event starts the dive there, and Land deals the blow. The clip's last event calls Finish, which
 * picks roaming or the dashes.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>The swoop: it marks where the hunter stands, and dives onto the mark.</summary>
public class BatBoss_Attack1(BatBoss batBoss, float timeBeetweenAttack) : StatePattern
{
    private const float DiveSeconds = 0.1f;

    /// <summary>Rises with each visit and with each swoop, so a visit counts twice towards the dashes.</summary>
    private int countAttack1;

    private int countAttack;
    private float time;
    private Vector3 attackPoint;
    private Tween? tweenAttack;
    private SceneObject? currentIndicator;

    /// <summary>It is turning to follow the hunter.</summary>
    protected bool isAttacking { get; set; }

    public override void Enter()
    {
        countAttack = 0;
        // Starts the wait as already over, so the first Update swoops at once.
        time = timeBeetweenAttack;
        countAttack1++;
        isAttacking = false;
        batBoss.canMove = false;
    }

    public override void Update()
    {
        time += Delta;
        if (isAttacking)
        {
            batBoss.TurnToPlayer();
        }

        if (countAttack < batBoss.numberOfAttack1 && time >= timeBeetweenAttack)
        {
            time = 0;
            countAttack1++;
            batBoss.anim.Trigger("Attack1");
        }
    }

    public override void TriggerEvent(string eventname)
    {
        switch (eventname)
        {
            case State_EventName.BatBoss_Attack1_StartCharging:
                isAttacking = true;
                break;
            case State_EventName.BatBoss_Attack1_EndCharging:
                attackPoint = Player.instance.Owner.Position;
                isAttacking = false;
                currentIndicator = batBoss.MarkLanding(attackPoint);
                break;
            case State_EventName.BatBoss_Attack1:
                countAttack++;
                tweenAttack = batBoss.Owner.TweenMove(attackPoint, DiveSeconds).Then(Land);
                break;
            case State_EventName.BatBoss_Attack1_AttackEnd:
                Finish();
                break;
        }
    }

    public override void Exit()
    {
        currentIndicator?.Active = false;
        // The mark belongs to a pool and may be handed out again, so no reference is kept.
        currentIndicator = null;
        batBoss.canMove = true;
        // A dive cut short by death must not go on moving the body.
        tweenAttack?.Cancel();
    }

    private void Land()
    {
        batBoss.AttackWithin(batBoss.Owner.Position, batBoss.rangeAttack1);
        if (currentIndicator is not null)
        {
            batBoss.Crash(currentIndicator);
        }
    }

    private void Finish()
    {
        isAttacking = false;
        // With a limit of 4, a first visit with one swoop brings the count to 2 and the bat roams;
        // a second brings it to 4, and the dashes follow.
        if (countAttack1 < batBoss.numberOfAttack1)
        {
            batBoss.ChangeState(batBoss.move_State);
            return;
        }

        countAttack1 = 0;
        batBoss.ChangeState(batBoss.attack2_State);
    }
}
