using Gravenmoor.Game.Combat;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Benches;

/// <summary>Drawing the fully built camp, and the slower of the ways to a stage and back.</summary>
public sealed class CampBench : IBench
{
    private const int Trips = 5;

    public string Name => "hub";

    public void Run(Meter meter)
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(stages: 6));
        play.Wait(2);
        meter.Report("hub_draw_ms", meter.DrawTime(play));
        var list = new DrawList();
        play.World.Picture.Compose(list);
        meter.Report("hub_triangles", list.Batches.Sum(batch => batch.Mesh.TriangleCount * batch.Instances.Count));
        meter.Report("hub_bytes_per_frame", meter.BytesPerFrame(play));

        var there = meter.Time(() => Go(SceneIndex.Combat), Trips, between: () => Go(SceneIndex.Hub));
        var back = meter.Time(() => Go(SceneIndex.Hub), Trips, between: () => Go(SceneIndex.Combat));
        meter.Report("scene_change_ms", Math.Max(there, back));

        void Go(int scene) => Enter(play, meter, scene);
    }

    /// <summary>Changes the scene and draws it, since a land is dressed with its first picture.</summary>
    internal static void Enter(Playtest play, Meter meter, int scene)
    {
        play.World.Scenes.Load(scene);
        play.Step();
        play.WaitUntil(() => scene == SceneIndex.Hub || CombatScene_GameManager.Instance.HasMap);
        play.Step();
        meter.Draw(play);
    }
}
