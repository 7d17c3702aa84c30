namespace Gravenmoor.Engine.Platform;

/// <summary>Why a store would not take a write.</summary>
public enum StoreTrouble
{
    Other,

    /// <summary>Another program holds the store, and did not let go within the wait.</summary>
    Locked,

    /// <summary>The disk has no room left.</summary>
    Full,
}

/// <summary>A write that a store refused, with the kind of trouble, so that the player can be told what to do.</summary>
public sealed class StoreException(string message, StoreTrouble trouble, Exception? inner = null)
    : IOException(message, inner)
{
    public StoreTrouble Trouble { get; } = trouble;
}
