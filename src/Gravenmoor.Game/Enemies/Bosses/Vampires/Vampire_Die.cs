/*
 * Triggers the death clip on entry and starts no further state.
 */
namespace Gravenmoor.Game.Enemies;

public sealed class Vampire_Die(Vampire boss) : StatePattern
{
    public override void Enter() => boss.anim.Trigger("Die");
}
