using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>The start area. Enemies keep out of it until the hunter first leaves, which starts the battle.</summary>
public sealed class SafeZone : BoxZone
{
    public required NoWalkVolume navObstacle;

    protected override void OnCreate()
    {
        World.Slots.Find<Player>()?.Owner.Position = centerPoint;
        Fit(navObstacle, Box);
    }

    protected override void OnPlayerLeft()
    {
        Observer.Instance.Notify(EventName.PlayerOutSafeZone);
        Owner.Active = false;
    }
}
