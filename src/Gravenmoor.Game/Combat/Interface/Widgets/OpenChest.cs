namespace Gravenmoor.Game.Combat;

/// <summary>The bar that fills while a chest is being opened.</summary>
public sealed class OpenChest : Component
{
    public required Gauge openChest;

    /// <summary>The point of the world that the bar hangs over; without one, where it was placed.</summary>
    public SceneObject? ChestPosUI;

    public void SetSliderOpenChest(float value) => openChest.Value = value;

    protected override void OnFrame() => Owner.Get<Pin>().Target = ChestPosUI;
}
