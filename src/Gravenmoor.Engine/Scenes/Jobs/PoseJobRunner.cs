using System.Runtime.ExceptionServices;

namespace Gravenmoor.Engine.Scenes;

/// <summary>
/// Runs a job over many objects in parallel and waits for it. The workers see copies of the poses, which are written
/// back in order, so the outcome never depends on the threads. Once it has grown to size it allocates nothing.
/// </summary>
public sealed class PoseJobRunner<TJob> : IThreadPoolWorkItem
    where TJob : struct, IPoseJob
{
    /// <summary>Less work than this is not worth waking a thread for.</summary>
    private const int BatchSize = 384;

    private JobPose[] poses = [];
    private TJob job;
    private int count;
    private int unclaimed;
    private int unfinished;
    private ExceptionDispatchInfo? failure;

    public void Run(in TJob work, IReadOnlyList<SceneObject> objects)
    {
        (job, count, failure) = (work, objects.Count, null);
        if (poses.Length < count)
        {
            poses = new JobPose[count * 2];
        }

        for (var i = 0; i < count; i++)
        {
            poses[i] = new JobPose(objects[i].Position, objects[i].Rotation);
        }

        var batches = (count + BatchSize - 1) / BatchSize;
        unfinished = batches;
        Interlocked.Exchange(ref unclaimed, batches);
        for (var helper = 1; helper < batches; helper++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        // This thread works too, so it never waits for a helper that has not started.
        WorkOffBatches();
        for (var wait = default(SpinWait); Volatile.Read(ref unfinished) > 0;)
        {
            wait.SpinOnce(sleep1Threshold: -1);
        }

        failure?.Throw();
        for (var i = 0; i < count; i++)
        {
            (objects[i].Position, objects[i].Rotation) = poses[i];
        }
    }

    void IThreadPoolWorkItem.Execute() => WorkOffBatches();

    private void WorkOffBatches()
    {
        while (Interlocked.Decrement(ref unclaimed) is var batch and >= 0)
        {
            try
            {
                for (var i = batch * BatchSize; i < Math.Min(count, (batch + 1) * BatchSize); i++)
                {
                    job.Execute(i, ref poses[i]);
                }
            }
            catch (Exception thrown)
            {
                failure = ExceptionDispatchInfo.Capture(thrown);
            }

            Interlocked.Decrement(ref unfinished);
        }
    }
}
