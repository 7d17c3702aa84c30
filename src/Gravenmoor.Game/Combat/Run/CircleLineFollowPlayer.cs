using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>Goes wherever the hunter goes, without turning as he does.</summary>
public sealed class CircleLineFollowPlayer : Component
{
    protected override void OnAfterFrame() => Owner.Position = Player.instance.Owner.Position;
}
