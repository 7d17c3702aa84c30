namespace Gravenmoor.Engine.Navigation;

/// <summary>
/// Something small that agents steer round as they come to it, such as an enemy that stands. It leaves the surfaces
/// as they are, so it is free to switch; for anything large use a <see cref="NoWalkVolume"/>.
/// </summary>
public sealed class PathObstacle : GroundPatch
{
    protected override void OnSwitchedOn() => World.Navigation.Obstacles.Add(this);

    protected override void OnSwitchedOff() => World.Navigation.Obstacles.Remove(this);
}
