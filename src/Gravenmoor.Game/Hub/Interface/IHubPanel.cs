namespace Gravenmoor.Game.Hub;

/// <summary>
/// A panel that others call while it is still switched off, and so has not been created. The HUD enlists all that lie
/// below it as the camp loads.
/// </summary>
public interface IHubPanel
{
    /// <summary>Fills the panel's slots in the world.</summary>
    void Enlist();
}
