using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>A pool that wells up and hurts whoever stands in it.</summary>
public sealed class PosionTrap : Trap
{
    public required float damage;

    protected override void OnPlayerInside() => Player.instance.Hit(damage);
}
