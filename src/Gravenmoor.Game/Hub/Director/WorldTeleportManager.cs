namespace Gravenmoor.Game.Hub;

/// <summary>Knows the world in which this visit to the camp began.</summary>
public sealed class WorldTeleportManager : Component
{
    public int currentWorld { get; private set; }

    protected override void OnCreate() => currentWorld = MainData.Instance.playerActivity.currentWorld;
}
