namespace Gravenmoor.Tests.Game.Enemies;

/// <summary>
/// Plays until a blow lands, watching its warning on the way: how long it was shown, how full it was just before, how
/// far the blow fell from it, and whether it is gone some time after.
/// </summary>
internal sealed class MarkWatch
{
    private const int LongestWait = 60 * 120;

    private Visual? seen;
    private Vector3 seenAt;
    private Threat? threat;

    /// <param name="mark">The warning, when it is in the world.</param>
    /// <param name="blow">Where the blow lands, in the frame that it does.</param>
    public MarkWatch(Playtest play, Func<Visual?> mark, Func<Vector3?> blow)
    {
        for (var frame = 0; Blow is null; frame++)
        {
            Assert.True(frame < LongestWait, "The blow never landed.");
            play.Step();
            Blow = blow();
            if (Blow is null && mark() is { } shown && IsShown(shown))
            {
                // Another mark, or the same one moved on or filling afresh from the pool, warns of another blow.
                var same = shown == seen && SpotOf(shown) == seenAt && FillOf(shown) >= Fill;
                (FramesShown, Fill, seen, seenAt) = (same ? FramesShown + 1 : 1, FillOf(shown), shown, SpotOf(shown));
                FramesFull = same && Fill >= 1 ? FramesFull + 1 : 0;
                threat = Threat.AllIn(play.World).Single(candidate => candidate.Source == shown);
            }
        }
    }

    public Vector3? Blow { get; }

    /// <summary>How long the last mark seen before the blow had been shown.</summary>
    public int FramesShown { get; private set; }

    /// <summary>How long it had been full before the blow: a mark that fills too soon says too little.</summary>
    public int FramesFull { get; private set; }

    /// <summary>In the last frame before the blow.</summary>
    public float Fill { get; private set; }

    /// <summary>A round mark is centred on its blow; a lane or a line has it on its way.</summary>
    public float Miss => threat!.Value.Source is GroundMark { Shape: MarkShape.Round }
        ? Vector3.Distance(threat.Value.From, Blow!.Value)
        : threat.Value.Clearance(Blow!.Value);

    /// <summary>
    /// The warning of this blow is still shown. A mark that has moved on, or fills afresh from the pool, warns of the
    /// next.
    /// </summary>
    public bool Lingers => seen is not null && IsShown(seen) && SpotOf(seen) == seenAt && FillOf(seen) >= Fill;

    /// <summary>
    /// It was seen for more than a few frames, full just before the blow, and where the blow landed. Its fill may be
    /// judged two frames off, as a blow falls between frames and a delay may start one frame late.
    /// </summary>
    public void AssertWarned(string what, int fewestFrames = 10, float placeSlack = 0.35f)
    {
        Assert.True(FramesShown >= fewestFrames, $"The {what} was shown for {FramesShown} frames before its blow.");
        Assert.InRange(Fill, 1 - (2f / FramesShown), 1);
        Assert.True(FramesFull <= 2, $"The {what} was full {FramesFull} frames before its blow.");
        Assert.InRange(Miss, float.NegativeInfinity, placeSlack);
    }

    private static bool IsShown(Visual mark) => mark.IsRunning && mark.Owner.Active;

    private static Vector3 SpotOf(Visual mark) =>
        mark is LineVisual { Points: [var start, ..] } ? start : mark.Owner.Position;

    private static float FillOf(Visual mark) => mark is GroundMark ground ? ground.Fill : mark.Material.Fill;
}
