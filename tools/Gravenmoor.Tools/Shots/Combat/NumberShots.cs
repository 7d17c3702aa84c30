/*
 * Strikes dummies, a boss and part of a horde in bursts, and takes one picture after each burst. A
 * scene runs only when the studio wants its name, and it opens a playtest of its own that is
 * disposed before the next scene begins. Faults returned by a burst go to the error stream and do
 * not stop its picture.
 */
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>Bursts of hits on one foe and on a crowd, on a stage, on a boss and in a horde of a thousand.</summary>
public sealed class NumberShots : IShotScript
{
    private const int Horde = 1000;
    private const float CameraTurnSeconds = 3;

    public string Name => "numbers";

    public void Run(Studio studio)
    {
        foreach (var (name, foes) in new[] { ("stage-one", 1), ("stage-crowd", 12) })
        {
            if (studio.Wants(name))
            {
                using var play = Duel.Open();
                Report(HitBurst.Strike(play, HitBurst.Dummies(play, foes)));
                studio.Snap(play, name);
            }
        }

        if (studio.Wants("boss"))
        {
            using var fight = new BossFight("Golem");
            // The burst waits for the fighting state and then for the camera's turn, so that it is
            // not struck during the boss's entrance.
            fight.Play.WaitUntil(() => Duel.Run.State == Game.Combat.CombatSceneState.BossFighting);
            fight.Play.Wait(CameraTurnSeconds);
            Report(HitBurst.Strike(fight.Play, [fight.Boss], share: 0.1f));
            studio.Snap(fight.Play, "boss");
        }

        foreach (var (name, struck) in new[] { ("horde-one", 1), ("horde-crowd", 60) })
        {
            if (studio.Wants(name))
            {
                using var play = Playtest.Survival(waves: false);
                play.ShieldSurvivor();
                // Both scenes hold the full thousand; only the first 1 or 60 of them are struck.
                Report(HitBurst.Strike(play, HitBurst.Horde(play, Horde)[..struck]));
                studio.Snap(play, name);
            }
        }
    }

    private static void Report(HashSet<string> faults) =>
        faults.ToList().ForEach(fault => Console.Error.WriteLine($"  numbers: {fault}"));
}
