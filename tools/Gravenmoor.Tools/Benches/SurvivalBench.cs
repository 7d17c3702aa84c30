/*
 * Takes each figure from a playtest that Siege fills with a horde and lets gather. Without skills
 * and then with them, a small and a large horde are stepped by turns, the large one also gives its
 * slow frames, and a middling one is drawn. A last siege kills thousands before its hundred living
 * arrive, so its step time can be set beside that of the plain hundred.
 */
using System.Diagnostics;
using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Benches;

/// <summary>Whole frames of a run in which a horde that cannot be killed has closed round the hunter.</summary>
public sealed class SurvivalBench : IBench
{
    private const int Frames = 2400;
    private const int Turns = 15;
    private const int SkillLevels = 5;
    private const int Fallen = 4000;
    private const float Unkillable = 1e6f;
    private const float FieldRadius = 30;
    private const float GatheringSeconds = 12;

    private static readonly string[] Kinds = ["Goblin", "Slime", "Zombie", "Goblin", "GoblinArcher"];

    public string Name => "survival";

    public void Run(Meter meter)
    {
        foreach (var (skills, label) in new[] { (false, ""), (true, "_all_skills") })
        {
            using (var few = Siege(100, skills))
            using (var many = Siege(1000, skills))
            {
                CompareSteps(meter, few, many, label);
                meter.Report($"survival_1000{label}_step_p99_ms", SlowFrame(many));
            }

            using var play = Siege(300, skills);
            meter.Report($"survival_300{label}_draw_ms", meter.DrawTime(play));
        }

        using var late = Siege(100, skills: false, Fallen);
        meter.Report("survival_100_after_4000_dead_step_ms", meter.StepTime(late, Frames));
    }

    /// <summary>The two take turns, so that both meet the machine and the compiler in the same state.</summary>
    private static void CompareSteps(Meter meter, Playtest few, Playtest many, string label)
    {
        // Each turn steps either horde for 2400 / 15 = 160 frames. The list is made at once,
        // because a lazy query would run all the measurements again for the second median.
        var turns = Enumerable.Range(0, Turns)
            .Select(_ => (Few: meter.StepTime(few, Frames / Turns), Many: meter.StepTime(many, Frames / Turns)))
            .ToList();
        meter.Report($"survival_100{label}_step_ms", Median(turns.Select(turn => turn.Few)));
        meter.Report($"survival_1000{label}_step_ms", Median(turns.Select(turn => turn.Many)));

        // With fifteen turns, index 7 is the true middle.
        static double Median(IEnumerable<double> times) => times.Order().ElementAt(Turns / 2);
    }

    /// <summary>
    /// Hands back a running playtest that the caller must dispose, and only if the horde still has
    /// its full number.
    /// </summary>
    private static Playtest Siege(int living, bool skills, int fallen = 0)
    {
        var play = Playtest.Survival(waves: false);
        play.ShieldSurvivor();
        if (skills)
        {
            UpgradeSystem.Instance.activeCards.ForEach(card => QuietRun.Take(card.name, SkillLevels));
        }

        for (var i = 0; i < fallen; i++)
        {
            // Each of the fallen is struck down as soon as it is added, before any of the living
            // arrive. They lie over a disc three times as wide as the field.
            play.AddToHorde(Kinds[0], play.World.Random.InDisc().OnGround() * FieldRadius * 3).TakeDamage(Unkillable);
        }

        for (var i = 0; i < living; i++)
        {
            // Goblins stand twice among the five kinds, so a hundred living are forty goblins and
            // twenty of each other kind.
            play.AddToHorde(Kinds[i % Kinds.Length], play.World.Random.InDisc().OnGround() * FieldRadius, Unkillable);
        }

        play.Wait(GatheringSeconds);
        // The fallen must have left the list by now, or the count would not match. A smaller horde
        // would make the figures look better than they are, so it ends the bench.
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
        // Index 2376 of the 2400 sorted times leaves 23 slower frames above it.
        return taken[Frames * 99 / 100];
    }
}
