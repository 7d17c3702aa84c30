/*
 * Draws an empty world first and takes that time off the later drawing times, which leaves the
 * widgets' own share. The step time and the bytes per frame are reported whole, with nothing taken
 * off.
 */
using Gravenmoor.Tools.Driving;
using Gravenmoor.Tools.Shots;

namespace Gravenmoor.Tools.Benches;

/// <summary>What widgets add to the picture of an empty world: a full popup, and a horde's health bars.</summary>
public sealed class WidgetBench : IBench
{
    private const int Pins = 300;

    private const string HealthBar = "children: { Bar: { base: Prefabs/UI/HealthBar } }";

    public string Name => "widgets";

    public void Run(Meter meter)
    {
        using var play = Playtest.Empty();
        var bare = meter.DrawTime(play);

        var popup = play.SpawnText(KitShots.Popup);
        meter.Report("widgets_popup_step_ms", meter.StepTime(play));
        meter.Report("widgets_popup_draw_ms", meter.DrawTime(play) - bare);
        // The popup must go before the bars come, or its cost would be counted in theirs.
        popup.Destroy();

        play.SpawnText("Observer: {}");
        for (var i = 0; i < Pins; i++)
        {
            play.SpawnText(HealthBar).Position = play.World.Random.InBall().Flat() * 8;
        }

        meter.Report("widgets_300_pins_draw_ms", meter.DrawTime(play) - bare);
        meter.Report("widgets_300_pins_bytes_per_frame", meter.BytesPerFrame(play));
    }
}
