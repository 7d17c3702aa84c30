/*
 * Scatters gems and goblins over a disc, then puts a component on the walker that drives the whole
 * crowd towards the origin on each frame. Measuring starts only after the gathering time, so the
 * figures are those of a packed crowd. The meter gives the step time, while the bytes are counted
 * here, over steps without any drawing.
 */
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Benches;

/// <summary>A thousand animated bodies pressing on one walker, on a field strewn with gems.</summary>
public sealed class CrowdStepBench : IBench
{
    private const int Count = 1000;
    private const int FrameRate = 120;
    private const float FieldRadius = 30;
    /// <summary>
    /// At a speed of 3, twelve seconds cover 36 units, so even a body at the edge of the 30-unit
    /// field has time to reach the middle if nothing blocks it.
    /// </summary>
    private const float GatheringSeconds = 12;

    private const string Quarry = "{ layer: Player, CapsuleShape: { center: [0, 1, 0] }, Walker: {} }";
    private const string Gem = "{ layer: PickupObj, SphereShape: { isTrigger: true } }";
    private const string Goblin = """
        layer: EnemySM
        CapsuleShape: { center: [0, 1, 0] }
        Body: {}
        CrowdFigure: { model: Models/Crowd/Goblin, clips: Clips/Biped/Run }
        """;

    public string Name => "crowd_1000_step";

    public void Run(Meter meter)
    {
        using var play = Playtest.Empty();
        play.World.Clock.TargetFrameRate = FrameRate;
        Scatter(play, Gem);
        play.SpawnText(Quarry).Add(new Lure(Scatter(play, Goblin)));
        play.Wait(GatheringSeconds);
        meter.Report("crowd_1000_step_ms", meter.StepTime(play));

        // The counter covers this thread alone, so allocations on other threads are not in the
        // figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Step(FrameRate);
        meter.Report("crowd_1000_step_bytes", (double)(GC.GetAllocatedBytesForCurrentThread() - before) / FrameRate);
    }

    private static List<SceneObject> Scatter(Playtest play, string yaml)
    {
        var source = new MemorySource("bench", new() { ["One.yaml"] = yaml });
        var template = play.World.Content.With(source).Template("One");
        // The query is lazy and draws a new place each time it is read, so it is read just once,
        // below.
        var places = Enumerable.Range(0, Count).Select(_ => play.World.Random.InDisc().OnGround() * FieldRadius);
        return [.. places.Select(place => template.Spawn(place))];
    }

    private readonly record struct Chase(float Stride) : IPoseJob
    {
        /// <summary>
        /// The facing comes from the position before the move: a body at (3, 0, 4) looks along (-3,
        /// 0, -4), towards the origin.
        /// </summary>
        public void Execute(int index, ref JobPose pose) =>
            pose = new JobPose(pose.Position.StepTowards(Vector3.Zero, Stride), Geometry.Facing(-pose.Position));
    }

    private sealed class Lure(List<SceneObject> crowd) : Component
    {
        private const float Speed = 3;

        private readonly PoseJobRunner<Chase> runner = new();

        protected override void OnFrame() => runner.Run(new Chase(Speed * World.Clock.Delta), crowd);
    }
}
