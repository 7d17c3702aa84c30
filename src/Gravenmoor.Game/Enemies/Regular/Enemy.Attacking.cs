using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Enemies;

public partial class Enemy
{
    private const string MeleeTrigger = "MeleeAttack";
    private const string RangeTrigger = "RangeAttack";
    private const float AimSeconds = 0.5f;

    private bool canAttack = true;
    private float currentAttackCD;
    private Tween? aiming;

    public bool isAttack { get; private set; }

    /// <summary>Clip event: the blow lands on a hunter who is still in reach.</summary>
    public virtual void MeleeAttack()
    {
        Tell.Strike();
        var way = (Hunter.Owner.Position - Owner.Position).Direction();
        World.Physics.CastRay(Owner.Position + Vector3.UnitY, way, attackRange, LayerSet.All, rayHits);
        if (rayHits.Exists(static hit => hit.Shape.IsPlayer))
        {
            Hunter.Hit(attack);
        }
    }

    /// <summary>Clip event: the shot is let go.</summary>
    public virtual void RangeAttack() { }

    /// <summary>Clip event.</summary>
    public virtual void EndAttack() => isAttack = false;

    protected virtual void DoAttack()
    {
        if (MayAttack() && TakeAttackTurn())
        {
            var way = (Hunter.Owner.Position - Owner.Position).Flat();
            aiming = Owner.TweenTurn(Geometry.Facing(way), AimSeconds);
            Attack();
        }
    }

    protected virtual void Attack()
    {
        isAttack = true;
        anim.Trigger(attackType == AttackType.Meleee ? MeleeTrigger : RangeTrigger);
        Tell.WindUp(attackRange);
    }

    /// <summary>Puts away what a wind-up shows, when a knock-back or death cuts it short.</summary>
    protected virtual void BreakOffAttack()
    {
        aiming?.Cancel();
        anim.CancelTrigger(MeleeTrigger);
        anim.CancelTrigger(RangeTrigger);
        Tell.Hide();
    }

    /// <summary>Runs the cooldown for this frame, and tells whether it is free to fight.</summary>
    protected bool MayAttack()
    {
        if (isDead)
        {
            return false;
        }

        currentAttackCD += World.Clock.Delta;
        canAttack |= currentAttackCD >= attackCD;
        return !isHit && player is not null && Manager.State != CombatSceneState.Safezone;
    }

    /// <summary>Starts the cooldown if it is over and the hunter is in range, and tells whether it did.</summary>
    protected bool TakeAttackTurn()
    {
        if (!canAttack || DistanceToPlayer > attackRange)
        {
            return false;
        }

        canAttack = false;
        currentAttackCD = 0;
        return true;
    }
}
