namespace Gravenmoor.Game.Hub;

/// <summary>
/// Where products are bought with money. The scene's store is in the world's slot for this interface.
/// </summary>
public interface IStore
{
    Product this[string id] { get; }

    /// <summary>Starts a purchase. If it completes, the action is called once; if not, never.</summary>
    void Buy(string id, Action completed);
}
