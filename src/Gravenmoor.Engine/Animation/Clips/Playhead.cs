namespace Gravenmoor.Engine.Animation;

/// <summary>
/// A place in a clip. Moving on fires each event that it passes exactly once, however long the stride.
/// </summary>
internal sealed class Playhead(Clip clip)
{
    private int nextEvent;
    private int starts;

    public Clip Clip { get; private set; } = clip;

    /// <summary>From 0 to 1.</summary>
    public float Share { get; private set; }

    public bool HasEnded => !Clip.Loops && Share >= 1;

    /// <summary>Starts a clip, passing over any events before the given share.</summary>
    public void Start(Clip next, float share = 0)
    {
        (Clip, Share, nextEvent) = (next, share, 0);
        starts++;
        while (nextEvent < next.Events.Length && next.Events[nextEvent].At < share)
        {
            nextEvent++;
        }
    }

    /// <summary>An event that starts another clip ends the stride, and this clip's later events with it.</summary>
    public void Advance(float seconds, EventCalls calls)
    {
        if (seconds <= 0)
        {
            return;
        }

        var start = starts;
        var goal = Share + (seconds / Clip.Length);
        while (start == starts)
        {
            Share = MathF.Min(goal, 1);
            if (nextEvent < Clip.Events.Length && Clip.Events[nextEvent].At <= goal)
            {
                calls.Call(Clip.Events[nextEvent++].Method);
            }
            else if (Clip.Loops && goal >= 1)
            {
                (goal, nextEvent) = (goal - 1, 0);
            }
            else
            {
                return;
            }
        }
    }
}
