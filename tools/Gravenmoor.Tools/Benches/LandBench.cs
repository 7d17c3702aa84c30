/*
 * Measures a land in three ways: building it again and again in one playtest, drawing it from a
 * place on its trail, and moving a view along it while counting allocations. Each drawing figure
 * and the allocation figure get a playtest of their own, so no land is left over from another.
 */
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Benches;

/// <summary>What a land of 400 units costs to lay out and to draw, and what the field costs.</summary>
public sealed class LandBench : IBench
{
    public string Name => "land";

    public void Run(Meter meter)
    {
        var stage = SampleLand.Stage("Themes/Graveyard");
        using (var play = Playtest.Empty())
        {
            // Destroying the land is inside the timed work; the step between goes is not. Twelve
            // goes follow three for warm-up and make a single window, so the figure is a plain
            // median.
            meter.Report("land_build_ms", meter.Time(() => play.SpawnText(stage).Destroy(), 12, () => play.Step()));
            meter.Report("land_build_and_dress_ms", meter.Time(() => Dress(play, stage), 12, () => play.Step()));
        }

        meter.Report("land_draw_ms", DrawTime(meter, stage));
        meter.Report("land_field_draw_ms", DrawTime(meter, SampleLand.Field("Themes/MoorField")));
        meter.Report("land_new_ground_bytes_per_frame", BytesOverNewGround(stage));
    }

    private static void Dress(Playtest play, string stage)
    {
        var land = play.SpawnText(stage);
        // Only a draw list is filled here, with no picture made. Each go has a new land, so this
        // is that land's first draw.
        land.Get<Land>().Draw(new DrawList());
        land.Destroy();
    }

    /// <summary>A tile that was not dressed ahead allocates as it comes into view.</summary>
    private static double BytesOverNewGround(string stage)
    {
        const int Frames = 1800;
        // At this stride the 1800 frames cover 210 units.
        const float Stride = 7f / 60;
        using var play = Playtest.Empty();
        var land = play.SpawnText(stage).Get<Land>();
        var list = new DrawList();
        // What the first view allocates at z 0 falls before the count begins.
        Look(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 1; frame <= Frames; frame++)
        {
            Look(frame * Stride);
        }

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames;

        void Look(float z)
        {
            list.Begin(new View(Viewpoint.Orbit(new Vector3(0, 0, z))));
            land.Draw(list);
        }
    }

    private static double DrawTime(Meter meter, string land)
    {
        using var play = Playtest.Empty();
        play.SpawnText(land);
        SampleLand.Visit(play, SampleLand.OnTrail);
        return meter.DrawTime(play);
    }
}
