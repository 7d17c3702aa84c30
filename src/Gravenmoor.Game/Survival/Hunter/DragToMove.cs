namespace Gravenmoor.Game.Survival;

/// <summary>The hint to steer, which goes away by itself.</summary>
public sealed class DragToMove : Component
{
    protected override void OnSwitchedOn() => SurvivalModeUi.Instance.DisableDragToMove();
}
