namespace Gravenmoor.Game.Hub;

/// <summary>Pops its object in whenever it is switched on, for windows that are not among the named panels.</summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.35f;

    protected override void OnSwitchedOn() => Owner.PopIn(Seconds);
}
