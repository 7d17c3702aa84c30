using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>A pellet, which carries only a little beyond the hunter's range.</summary>
public sealed class Bullet_Shotgun : Bullet
{
    private const float Overshoot = 3;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Owner.DistanceTo(Player.instance.Owner) > Player.instance.attackRange + Overshoot)
        {
            Owner.Active = false;
        }
    }
}
