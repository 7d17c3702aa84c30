namespace Gravenmoor.Game.Core;

/// <summary>Everything outside the game that a world is started with.</summary>
public sealed class GameServices : IDisposable
{
    public static GameServices Current => World.Current.Slots.Get<GameServices>();

    public required GameSettings Settings { get; init; }

    public required IPreferenceStore Store { get; init; }

    public required IDataFiles Files { get; init; }

    /// <summary>The downloaded bundles, in a folder of their own, which holds nothing else.</summary>
    public required IDataFiles Bundles { get; init; }

    public required IWeb Web { get; init; }

    /// <summary>The list and the bundles that were packed beside the game.</summary>
    public required IDataFiles Packed { get; init; }

    /// <summary>Takes analytics events, attribution events and ad revenue, as one JSON object each.</summary>
    public required ILineFile Analytics { get; init; }

    public required IAdNetwork Ads { get; init; }

    /// <summary>What is released with the world, in this order.</summary>
    public IReadOnlyList<IDisposable> Owned { get; init; } = [];

    public void Dispose()
    {
        foreach (var resource in Owned)
        {
            resource.Dispose();
        }
    }
}
