namespace Gravenmoor.Engine.Scenes;

/// <summary>
/// Work on the poses of many objects, which a <see cref="PoseJobRunner{TJob}"/> shares among threads.
/// </summary>
public interface IPoseJob
{
    /// <summary>May run on any thread, so it must write only the pose and its own index of any array.</summary>
    void Execute(int index, ref JobPose pose);
}
