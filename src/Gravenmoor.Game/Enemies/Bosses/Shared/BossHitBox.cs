using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>A trigger on a boss that hurts the hunter when he enters it. Its clips switch it on and off.</summary>
public abstract class BossHitBox : PlayerTrigger
{
    private Boss boss => field ??= Owner.FindAbove<Boss>()
        ?? throw new InvalidOperationException($"{Owner.Path} belongs to no boss.");

    protected override void OnPlayerEntered() => Player.instance.Hit(boss.attack);
}
