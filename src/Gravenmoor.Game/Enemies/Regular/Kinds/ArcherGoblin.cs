/*
 * Shoots one arrow straight ahead for each strike. RangedEnemy sets the moment: ShowCharge reveals
 * arrow and glow at wind-up and hides both before Shoot.
 */
namespace Gravenmoor.Game.Enemies;

public sealed class ArcherGoblin : RangedEnemy
{
    private const float ArrowSpeed = 10;

    /// <summary>The arrow on the string.</summary>
    public required SceneObject Arrow;

    public required SceneObject ChargingVFX;

    protected override void Shoot() => Fire("Prefabs/Bullets/ArcherGoblin_Arrow", ArrowSpeed);

    protected override void ShowCharge(bool shown) => Arrow.Active = ChargingVFX.Active = shown;
}
