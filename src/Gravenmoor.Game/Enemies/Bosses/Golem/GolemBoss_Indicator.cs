namespace Gravenmoor.Game.Enemies;

/// <summary>The mark under a falling hand, which knows whether the hunter stands on it.</summary>
public sealed class GolemBoss_Indicator : Component, IOverlapListener
{
    public bool isPlayerIn { get; private set; }

    public void OnOverlapBegan(Shape other) => isPlayerIn |= other.IsPlayer;

    public void OnOverlapEnded(Shape other) => isPlayerIn &= !other.IsPlayer;

    protected override void OnSwitchedOn() => isPlayerIn = false;
}
