namespace Gravenmoor.Desktop.Hosting;

/// <summary>Turns the time that really passes into a number of fixed frames.</summary>
public sealed class FramePacer
{
    /// <summary>
    /// The most seconds made up for before one picture. A machine slower than this plays in slow motion.
    /// </summary>
    public const double CatchUpCap = 0.125;

    /// <summary>
    /// A frame may start this share of itself early, or the screen's jitter would drop and double frames.
    /// </summary>
    private const double Slack = 0.2;

    private double owed;

    public void Add(TimeSpan elapsed) => owed = Math.Min(owed + elapsed.TotalSeconds, CatchUpCap);

    /// <summary>Whether a frame is due; if so, it counts as played.</summary>
    public bool TakeFrame(int frameRate)
    {
        var length = 1.0 / frameRate;
        if (owed < length * (1 - Slack))
        {
            return false;
        }

        owed -= length;
        return true;
    }
}
