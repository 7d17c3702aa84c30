namespace Gravenmoor.Game.Survival;

/// <summary>Stays with the hunter without turning with him.</summary>
public sealed class CircleLinePlayerSM : Component
{
    protected override void OnAfterFrame() => Owner.Position = PlayerSurvivalMode.instance.Owner.Position;
}
