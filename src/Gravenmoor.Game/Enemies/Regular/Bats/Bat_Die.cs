namespace Gravenmoor.Game.Enemies;

public sealed class Bat_Die(Bat bat) : StatePattern
{
    public override void Enter()
    {
        bat.DeadAnim();

        // It falls where it was hit, beside its drops, even in the middle of a dash.
        bat.agent.Enabled = false;
    }
}
