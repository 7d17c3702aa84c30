/*
 * Start takes a routine's first step at once; Advance then resumes the running ones once a frame
 * and drops those that ended.
 */
namespace Gravenmoor.Engine.Timing;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public Routine Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        routine.Advance(owner.World.Clock);
        return routine;
    }

    public void Advance(FrameClock clock)
    {
        // A step may start another routine and so lengthen the list, which would make a foreach
        // throw.
        for (var i = 0; i < running.Count; i++)
        {
            running[i].Advance(clock);
        }

        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
