namespace Gravenmoor.Game.Combat;

/// <summary>The place to stand to open a door.</summary>
public sealed class DoorSystem_Unlock : PlayerTrigger
{
    public required DoorSystem doorSystem;

    protected override void OnPlayerEntered() => doorSystem.Approach();

    protected override void OnPlayerLeft() => doorSystem.StepAway();
}
