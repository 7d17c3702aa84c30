namespace Gravenmoor.Game.Enemies;

/// <summary>The mark on which the vampire will land.</summary>
public sealed class Vampire_Attack1_Indicator : Component, IOverlapListener
{
    public bool isPlayerIn { get; private set; }

    public void OnOverlapBegan(Shape other) => isPlayerIn |= other.IsPlayer;

    public void OnOverlapEnded(Shape other) => isPlayerIn &= !other.IsPlayer;

    protected override void OnSwitchedOn() => isPlayerIn = false;
}
