/*
 * Spawns a block of goblins from an in-memory template onto sample ground in one playtest, then
 * has the meter time the drawing and count the bytes per frame of that same scene.
 */
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Benches;

/// <summary>Three hundred running goblins, all in view, on lamplit ground.</summary>
public sealed class CrowdDrawBench : IBench
{
    private const int Count = 300;
    private const int PerRow = 12;
    private const float Spacing = 1.2f;
    private const string Goblin = "CrowdFigure: { model: Models/Crowd/Goblin, clips: Clips/Biped/Run, variety: 1 }";

    public string Name => "crowd_300_draw";

    public void Run(Meter meter)
    {
        using var play = Playtest.Empty();
        play.SpawnText(SampleGround.Text);
        var source = new MemorySource("bench", new() { ["Goblin.yaml"] = Goblin });
        var goblin = play.World.Content.With(source).Template("Goblin");
        for (var i = 0; i < Count; i++)
        {
            // The offset of 5.5 centres a row of twelve on x, from -6.6 to 6.6. The integer
            // division makes 25 rows, from z -12 to 16.8.
            goblin.Spawn(new Vector3(i % PerRow - 5.5f, 0, i / PerRow - 10) * Spacing).Face(Vector3.Zero);
        }

        meter.Report("crowd_300_draw_ms", meter.DrawTime(play));
        meter.Report("crowd_300_draw_bytes", meter.BytesPerFrame(play));
    }
}
