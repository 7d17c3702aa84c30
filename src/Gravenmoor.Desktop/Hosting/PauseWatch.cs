namespace Gravenmoor.Desktop.Hosting;

/// <summary>
/// Tells a world that it is paused while the window is minimised, and that it was when the machine slept.
/// </summary>
public sealed class PauseWatch(Action<bool> setPaused, TimeProvider clock)
{
    /// <summary>A gap in the date this long between two looks was no slow frame.</summary>
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(10);

    private DateTimeOffset lastLook = clock.GetUtcNow();

    public bool IsPaused { get; private set; }

    public void Look(bool minimised)
    {
        var now = clock.GetUtcNow();
        if (now - lastLook > ShortestSleep)
        {
            Set(true);
        }

        lastLook = now;
        Set(minimised);
    }

    private void Set(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            setPaused(paused);
        }
    }
}
