namespace Gravenmoor.Engine.Scenes;

/// <summary>
/// A world's one-of-a-kind things, by type: managers, the save, the host's services. A slot that holds a component
/// empties when that component is destroyed.
/// </summary>
public sealed class Slots
{
    private static int typeCount;

    private object?[] held = [];

    /// <summary>What the slot holds, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        var index = Index<T>.Value;
        return index < held.Length ? (T?)held[index] : null;
    }

    /// <summary>What the slot holds, for callers that can't run without it.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this world.");

    /// <summary>Fills the slot, replacing what it held.</summary>
    public void Set<T>(T? value)
        where T : class
    {
        var index = Index<T>.Value;
        if (index >= held.Length)
        {
            Array.Resize(ref held, (index + 1) * 2);
        }

        held[index] = value;
        if (value is Component component)
        {
            component.HoldsSlot = true;
        }
    }

    internal void Release(Component component) => held.AsSpan().Replace<object?>(component, null, null);

    internal void DisposeServices()
    {
        foreach (var service in held.OfType<IDisposable>().Distinct())
        {
            service.Dispose();
        }
    }

    private static class Index<T>
    {
        public static readonly int Value = Interlocked.Increment(ref typeCount);
    }
}
