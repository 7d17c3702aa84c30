namespace Gravenmoor.Engine.Timing;

/// <summary>
/// Asks the runtime for a collection of all its garbage, in the background, when play comes to a pause. Left alone,
/// the runtime lets the oldest garbage grow for minutes, and a run against the horde makes plenty; a popup that holds
/// play is when the player would notice least.
/// </summary>
/// <param name="collect">What a collection is; by default the runtime's own.</param>
public sealed class PauseCollection(Action? collect = null)
{
    /// <summary>The least seconds of play between two collections.</summary>
    private const double Interval = 30;

    private readonly Action collect = collect ?? CollectInBackground;
    private bool wasPlaying;
    private double collected;

    /// <summary>Looks at the clock once a frame.</summary>
    public void Notice(FrameClock clock)
    {
        var isPlaying = clock.Scale != 0;
        if (wasPlaying && !isPlaying && clock.RealTime - collected >= Interval)
        {
            collected = clock.RealTime;
            collect();
        }

        wasPlaying = isPlaying;
    }

    /// <summary>Also the large arrays, which only a collection of the oldest generation gives back.</summary>
    public static void CollectInBackground() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
}
