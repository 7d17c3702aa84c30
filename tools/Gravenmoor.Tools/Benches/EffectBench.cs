/*
 * Times the drawing of a bare effect stage, then fills that stage with effects and measures
 * drawing, stepping and allocation. The bare figure must come first, because the effects are never
 * removed. A component on each effect restarts its particles, so the load does not die away while
 * the meter runs.
 */
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Benches;

/// <summary>What fifty effects of a hard fight cost at once, beside the same ground with none.</summary>
public sealed class EffectBench : IBench
{
    private const int Count = 50;

    private static readonly string[] Fight =
    [
        "Arrow_HitEnemy", "4_Shotgun Muzzle flash", "Ground Impact", "Blasts/Explosion", "Blasts/Soul",
        "Trails/Fireball", "Strikes/Charge", "Strikes/Slash", "Ailments/Burning", "Marks/WarningDisc",
    ];

    public string Name => "effects";

    public void Run(Meter meter)
    {
        using var play = EffectStage.Open();
        meter.Report("effects_0_draw_ms", meter.DrawTime(play));

        var dice = play.World.Random;
        for (var i = 0; i < Count; i++)
        {
            var place = new Vector3(dice.Range(-7f, 7f), 1, dice.Range(-12f, 16f));
            // The ten names repeat, so fifty effects make five of each; number 13 takes index 3,
            // Blasts/Explosion.
            var effect = play.Spawn($"{EffectStage.Folder}/{Fight[i % Fight.Length]}", place);
            effect.Add(new Encore());
            // An effect without particles is left as it is.
            effect.Find<Particles>()?.SwitchOff = false;
            // A step after each spawn staggers the effects, so they do not all start on the same
            // frame.
            play.Step();
        }

        meter.Report("effects_50_draw_ms", meter.DrawTime(play));
        meter.Report("effects_50_step_ms", meter.StepTime(play));
        meter.Report("effects_50_bytes_per_frame", meter.BytesPerFrame(play));
    }

    /// <summary>Plays an effect again as soon as it has played out.</summary>
    private sealed class Encore : Component
    {
        protected override void OnFrame()
        {
            if (Owner.Find<Particles>() is { IsPlaying: false } particles)
            {
                particles.Play();
            }
        }
    }
}
