namespace Gravenmoor.Game.Hub;

/// <summary>Shows from afar whether a sleeping portal can be woken.</summary>
public sealed class GateZoneLook : Component
{
    public required UnlockGate zone;
    public required List<SceneObject> whenReady;
    public required List<SceneObject> whenLocked;

    protected override void OnFirstFrame()
    {
        whenReady.SwitchAll(zone.IsReady);
        whenLocked.SwitchAll(!zone.IsReady);
    }
}
