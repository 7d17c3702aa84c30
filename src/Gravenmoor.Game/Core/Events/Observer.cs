namespace Belvane.Common;

/// <summary>
/// A scene's event bus. Callbacks run at once, in the order they were added, and last as long as the scene.
/// </summary>
public sealed class Observer : Component
{
    // Flags are posted in every frame, so they are boxed once.
    private static readonly object True = true;
    private static readonly object False = false;

    private readonly Dictionary<string, List<CallBackObserver>> dictObserver = [];

    public delegate void CallBackObserver(object? data);

    public static Observer Instance => World.Current.Slots.Get<Observer>();

    /// <summary>The same method of the same object is held once.</summary>
    public void AddObserver(string topicName, CallBackObserver callbackObserver)
    {
        var callbacks = CreateListObserverForTopic(topicName);
        if (!callbacks.Contains(callbackObserver))
        {
            callbacks.Add(callbackObserver);
        }
    }

    public void RemoveObserver(string topicName, CallBackObserver callbackObserver) =>
        CreateListObserverForTopic(topicName).Remove(callbackObserver);

    /// <summary>An exception in a callback reaches the caller, and the later callbacks are skipped.</summary>
    public void Notify(string topicName, object? data = null)
    {
        var callbacks = CreateListObserverForTopic(topicName);
        for (var i = 0; i < callbacks.Count; i++)
        {
            callbacks[i](data);
        }
    }

    public void Notify(string topicName, bool data) => Notify(topicName, data ? True : False);

    protected override void OnCreate() => World.Slots.Set(this);

    private List<CallBackObserver> CreateListObserverForTopic(string topicName) =>
        dictObserver.TryGetValue(topicName, out var callbacks) ? callbacks : dictObserver[topicName] = [];
}
