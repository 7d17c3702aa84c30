using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Enemies;

/// <summary>A pooled mark of where a blow will land, which knows whether the hunter stands on it.</summary>
public abstract class StrikeMark : PlayerTrigger
{
    public bool isPlayerIn { get; private set; }

    protected override void OnPlayerEntered() => isPlayerIn = true;

    protected override void OnPlayerLeft() => isPlayerIn = false;

    protected override void OnSwitchedOn() => isPlayerIn = false;
}
