/*
 * Keeps one scene object for each currency's place and registers itself in the world's slot on
 * creation, so instance can be read only after OnCreate has run.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>Where on the HUD each currency flies to.</summary>
public sealed class UIPositionManager : Component
{
    public required SceneObject gemUI;
    public required SceneObject silverUI;
    public required SceneObject orbUI;
    public required SceneObject runeUI;
    public required SceneObject p_opalUI;
    public required SceneObject r_opalUI;

    public static UIPositionManager instance => World.Current.Slots.Get<UIPositionManager>();

    protected override void OnCreate() => World.Slots.Set(this);
}
