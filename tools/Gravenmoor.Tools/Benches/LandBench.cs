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
            meter.Report("land_build_ms", meter.Time(() => play.SpawnText(stage).Destroy(), 12, () => play.Step()));
        }

        meter.Report("land_draw_ms", DrawTime(meter, stage));
        meter.Report("land_field_draw_ms", DrawTime(meter, SampleLand.Field("Themes/MoorField")));
    }

    private static double DrawTime(Meter meter, string land)
    {
        using var play = Playtest.Empty();
        play.SpawnText(land);
        SampleLand.Visit(play, SampleLand.OnTrail);
        return meter.DrawTime(play);
    }
}
