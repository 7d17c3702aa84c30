/*
 * Opens with a direct change of state, which leaves attackTime at 0; the first return to idle
 * strikes and raises it to 1, and the second leaps off to the rain.
 */
namespace Gravenmoor.Game.Enemies;

/// <summary>Two rounds, then the rain: the opening strike isn't counted.</summary>
public sealed class Vampire_Idle_Tutorial(Vampire_Tutorial boss) : Vampire_Idle(boss)
{
    private const int maxAttackTime = 1;

    protected override void OpenFight() => Boss.ChangeState(Boss.attack1_State);

    protected override void PickAttack()
    {
        if (attackTime < maxAttackTime)
        {
            Strike();
            return;
        }

        // Once the rain has killed the hunter, idle must pick the strike that closes the tutorial;
        // an uncleared count would start the rain again.
        attackTime = 0;
        Boss.ChangeState(Boss.attack3_teleport_State);
    }
}
