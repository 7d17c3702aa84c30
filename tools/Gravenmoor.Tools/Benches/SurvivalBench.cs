using System.Diagnostics;
using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Benches;

/// <summary>Whole frames of a run in which a horde that cannot be killed has closed round the hunter.</summary>
public sealed class SurvivalBench : IBench
{
    private const int Frames = 2400;
    private const int SkillLevels = 5;
    private const int Fallen = 4000;
    private const float Unkillable = 1e6f;
    private const float FieldRadius = 30;
    private const float GatheringSeconds = 12;

    private static readonly string[] Kinds = ["Goblin", "Slime", "Zombie", "Goblin", "GoblinArcher"];

    public string Name => "survival";

    public void Run(Meter meter)
    {
        using (var play = Siege(1000))
        {
            meter.Report("survival_1000_step_ms", meter.StepTime(play, Frames));
            meter.Report("survival_1000_step_p99_ms", SlowFrame(play));
            UpgradeSystem.Instance.activeCards.ToList().ForEach(card => QuietRun.Take(card.name, SkillLevels));
            play.Wait(GatheringSeconds);
            meter.Report("survival_1000_all_skills_step_ms", meter.StepTime(play, Frames));
            meter.Report("survival_1000_all_skills_step_p99_ms", SlowFrame(play));
        }

        using (var play = Siege(100))
        {
            meter.Report("survival_100_step_ms", meter.StepTime(play, Frames));
        }

        using (var play = Siege(100, Fallen))
        {
            meter.Report("survival_100_after_4000_dead_step_ms", meter.StepTime(play, Frames));
        }

        using (var play = Siege(300))
        {
            meter.Report("survival_300_draw_ms", meter.DrawTime(play));
        }
    }

    private static Playtest Siege(int living, int fallen = 0)
    {
        var play = Playtest.Survival(waves: false);
        play.ShieldSurvivor();
        for (var i = 0; i < fallen; i++)
        {
            play.AddToHorde(Kinds[0], play.World.Random.InDisc().OnGround() * FieldRadius * 3).TakeDamage(Unkillable);
        }

        for (var i = 0; i < living; i++)
        {
            play.AddToHorde(Kinds[i % Kinds.Length], play.World.Random.InDisc().OnGround() * FieldRadius, Unkillable);
        }

        play.Wait(GatheringSeconds);
        return EnemySpawner.Instance.enemyList.Count == living
            ? play
            : throw new PlaytestException("The horde thinned.");
    }

    /// <summary>The milliseconds that 99 frames in 100 stay under.</summary>
    private static double SlowFrame(Playtest play)
    {
        var taken = new double[Frames];
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            play.Step();
            taken[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(taken);
        return taken[Frames * 99 / 100];
    }
}
