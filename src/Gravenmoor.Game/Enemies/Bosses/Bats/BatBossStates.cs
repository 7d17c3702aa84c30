/*
 * Supplies the bat's idle, roaming and death states; roaming leads to attack1_State, so a boss
 * that overrides that property gets its own swoop.
 */
namespace Gravenmoor.Game.Enemies;

public sealed class BatBoss_Idle(BatBoss batBoss) : HoldState(batBoss, "Idle");

public sealed class BatBoss_Moving(BatBoss batBoss) : RoamState(batBoss, "Move", seconds: 2)
{
    protected override StatePattern Next => batBoss.attack1_State;

    public override void Update()
    {
        batBoss.World.Log.Verbose("Bat boss moving");
        base.Update();
    }
}

public sealed class BatBoss_Death(BatBoss batBoss) : HoldState(batBoss, "Death");
