/*
 * Drives the golem's slams as a cycle inside one state. A clip event ends the wind-up and picks
 * the nearer hand; Update lets that hand follow the hunter for a second and launches it, and the
 * end of the drop calls Land, which deals the damage and switches hands. The flags isCharging and
 * isAttack keep Update idle during the wind-up and the drop.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>The slams: each hand in turn follows the hunter from above, marks the ground and drops.</summary>
public sealed class GolemBoss_Attack1(GolemBoss boss) : StatePattern
{
    private const string Mark = "Prefabs/Bullets/GolemBoss_Attack1_Indicator";
    private const float MarkHeight = 0.5f;
    private const float LandedHeight = 3.5f;
    private const float DropSeconds = 0.5f;

    /// <summary>Slams in one attack.</summary>
    private const int numberOfMaxAttack = 8;

    /// <summary>Seconds for which a hand follows the hunter before it drops.</summary>
    private const float timeTracking = 1;

    private int numberOfAttack;
    private bool isCharging;
    private float currentTimeTracking;
    private bool isUsingRightHand;
    private bool isAttack;
    private GolemBoss_Indicator? currentIndicator;

    private static SceneObject Hunter => Player.instance.Owner;

    private GolemHand Hand => isUsingRightHand ? boss.rightHand : boss.leftHand;

    public override void Enter()
    {
        (numberOfAttack, currentTimeTracking) = (0, 0);
        (isCharging, isAttack) = (true, false);
        boss.anim.Play("Attack1");
        boss.Sound(BossSounds.Roar);
    }

    public override void TriggerEvent(string eventname)
    {
        if (eventname == State_EventName.GolemBoss_Charging_End)
        {
            isCharging = false;
            // The comparison is strict, so on a tie the left hand starts.
            isUsingRightHand = boss.rightHand.Owner.DistanceTo(Hunter) < boss.leftHand.Owner.DistanceTo(Hunter);
        }
    }

    public override void Update()
    {
        if (isCharging || isAttack)
        {
            return;
        }

        // Slams are counted on landing, so the eighth hand is down before the fireballs begin.
        if (numberOfAttack == numberOfMaxAttack)
        {
            boss.ChangeState(boss.attack2_State);
        }
        else if (currentTimeTracking < timeTracking)
        {
            currentTimeTracking += Delta;
            Hand.Follow(Hunter.Position);
        }
        else
        {
            Launch();
        }
    }

    public override void Exit()
    {
        boss.rightHand.StowAbove(boss.Owner.Position);
        boss.leftHand.StowAbove(boss.Owner.Position);
        // Still null if he dies in the wind-up of his first visit, before any hand was launched.
        currentIndicator?.Owner.Active = false;
    }

    private void Launch()
    {
        isAttack = true;
        // Both heights count from the hunter's ground at launch: with him at Y 0, the mark lies at
        // 0.5 and the hand stops at 3.5.
        var ground = Hunter.Position.Y;
        var hand = Hand;
        var mark = Pooled.Show(Mark, hand.Owner.Position with { Y = ground + MarkHeight }).Get<GolemBoss_Indicator>();
        currentIndicator = mark;
        hand.DropTo(ground + LandedHeight, DropSeconds).Then(() => Land(hand, mark));
    }

    private void Land(GolemHand hand, GolemBoss_Indicator mark)
    {
        hand.Land();
        numberOfAttack++;
        // Gives the other hand its own full second of following; clearing isAttack then lets
        // Update run again.
        currentTimeTracking = 0;
        isAttack = false;
        isUsingRightHand = !isUsingRightHand;
        // The hit is judged on landing and not at launch, so the hunter has the half second of the
        // drop to leave the mark.
        if (mark.isPlayerIn)
        {
            Player.instance.Hit(boss.attack);
        }

        mark.Owner.Active = false;
        Pooled.Show(Pooled.GroundImpact, mark.Owner.Position.Flat());
        boss.Thud();
    }
}
