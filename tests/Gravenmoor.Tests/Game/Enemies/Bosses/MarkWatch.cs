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
                (FramesShown, Fill, seen, seenAt) = (FramesShown + 1, FillOf(shown), shown, SpotOf(shown));
                threat = Threat.AllIn(play.World).Single(candidate => candidate.Source == shown);
            }
        }
    }

    public Vector3? Blow { get; }

    public int FramesShown { get; private set; }

    /// <summary>In the last frame before the blow.</summary>
    public float Fill { get; private set; }

    /// <summary>A round mark is centred on its blow; a lane or a line has it on its way.</summary>
    public float Miss => threat!.Value.Source is GroundMark { Shape: MarkShape.Round }
        ? Vector3.Distance(threat.Value.From, Blow!.Value)
        : threat.Value.Clearance(Blow!.Value);

    /// <summary>The warning of this blow is still shown. A mark that has moved on warns of the next.</summary>
    public bool Lingers => seen is not null && IsShown(seen) && SpotOf(seen) == seenAt;

    /// <summary>It was seen for more than a few frames, full just before the blow, and where the blow landed.</summary>
    public void AssertWarned(string what, float placeSlack = 0.35f, float fillSlack = 0.06f)
    {
        Assert.True(FramesShown > 10, $"The {what} was shown for {FramesShown} frames before its blow.");
        Assert.InRange(Fill, 1 - fillSlack, 1);
        Assert.InRange(Miss, float.NegativeInfinity, placeSlack);
    }

    private static bool IsShown(Visual mark) => mark.IsRunning && mark.Owner.Active;

    private static Vector3 SpotOf(Visual mark) =>
        mark is LineVisual { Points: [var start, ..] } ? start : mark.Owner.Position;

    private static float FillOf(Visual mark) => mark is GroundMark ground ? ground.Fill : mark.Material.Fill;
}
