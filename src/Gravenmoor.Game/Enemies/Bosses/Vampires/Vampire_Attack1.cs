/*
 * Turns to a living hunter for just over a second, then strikes once at the spot he holds at that
 * moment; the end of the leap leads on to the slashes.
 */
namespace Gravenmoor.Game.Enemies;

/// <summary>The teleport strike: he takes aim, marks where the hunter stands, and lands there.</summary>
public class Vampire_Attack1(VampireBoss boss) : VampireLeap(boss)
{
    private const float timetargetAttack = 1;

    private float currentTimeTargetAttack;
    private bool attackDone;

    public sealed override void Enter()
    {
        currentTimeTargetAttack = 0;
        // The boss keeps one instance of this state, so without the reset a second visit would
        // never strike.
        attackDone = false;
    }

    public override void Update()
    {
        if (Hunter.currentHp > 0)
        {
            Boss.TurnToPlayer();
        }

        currentTimeTargetAttack += Delta;
        if (!attackDone && currentTimeTargetAttack > timetargetAttack)
        {
            attackDone = true;
            Strike(Hunter.Owner.Position);
        }
    }

    protected virtual void Strike(Vector3 hunter) => StrikeAt(hunter);

    protected override void MoveOn() => Boss.ChangeState(Boss.attack2_State);
}
