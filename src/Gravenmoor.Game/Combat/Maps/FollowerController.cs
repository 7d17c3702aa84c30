using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>Walks after the hunter wherever he goes.</summary>
public sealed class FollowerController : Component
{
    public required PathAgent agent;

    protected override void OnFrame() => agent.Destination = Player.instance.Owner.Position;
}
