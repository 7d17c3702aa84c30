/*
 * Runs an iterator step by step: Advance moves it on once the Wait it last yielded is over. It
 * notes the owner's RoutineSpell at the start and counts as running only while that number is
 * unchanged.
 */
namespace Gravenmoor.Engine.Timing;

/// <summary>A timed sequence of steps. It ends with its last step, when stopped, or when its object goes off.</summary>
public sealed class Routine
{
    private readonly SceneObject owner;
    private readonly int spell;
    private readonly IEnumerator<Wait> steps;
    private long lastFrame = -1;
    private bool ended;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        spell = owner.RoutineSpell;
    }

    public bool IsRunning => !ended && owner.IsLive && owner.RoutineSpell == spell;

    public void Stop() => ended = true;

    internal static IEnumerable<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal void Advance(FrameClock clock)
    {
        try
        {
            // Current has no value before the first MoveNext, so the first call skips it. The
            // frame check allows one step a frame, even when the wait is already over.
            if (IsRunning && clock.Frame != lastFrame && (lastFrame < 0 || steps.Current.IsOver(clock)))
            {
                lastFrame = clock.Frame;
                if (!steps.MoveNext())
                {
                    Stop();
                }
            }
        }
        catch (Exception failure)
        {
            Stop();
            owner.World.Report(failure, owner);
        }
    }
}
