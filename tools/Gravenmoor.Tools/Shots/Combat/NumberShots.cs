using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

/// <summary>Bursts of hits on one foe and on a crowd, on a stage, on a boss and in a horde of a thousand.</summary>
public sealed class NumberShots : IShotScript
{
    private const int Horde = 1000;
    private const float HordeRadius = 14;
    private const float CameraTurnSeconds = 3;

    public string Name => "numbers";

    public void Run(Studio studio)
    {
        foreach (var (name, foes) in new[] { ("stage-one", 1), ("stage-crowd", 12) })
        {
            if (studio.Wants(name))
            {
                using var play = Duel.Open();
                var dummies = Enumerable.Range(0, foes)
                    .Select(i => play.PlaceDummy(Duel.Center + new Vector3((i % 4 * 1.3f) - 2, 0, (i / 4 * 1.3f) + 3)))
                    .ToList();
                Report(HitBurst.Strike(play, dummies, (dummy, damage, crit) => dummy.Hit(damage, crit)));
                studio.Snap(play, name);
            }
        }

        if (studio.Wants("boss"))
        {
            using var fight = new BossFight("Golem");
            fight.Play.WaitUntil(() => Duel.Run.State == Game.Combat.CombatSceneState.BossFighting);
            fight.Play.Wait(CameraTurnSeconds);
            Report(HitBurst.Strike(fight.Play, [fight.Boss], (boss, damage, crit) => boss.Hit(damage / 10, crit)));
            studio.Snap(fight.Play, "boss");
        }

        foreach (var (name, struck) in new[] { ("horde-one", 1), ("horde-crowd", 60) })
        {
            if (studio.Wants(name))
            {
                using var play = Playtest.Survival(waves: false);
                play.ShieldSurvivor();
                var horde = Enumerable.Range(0, Horde)
                    .Select(_ => play.AddToHorde("Goblin", play.World.Random.InDisc().OnGround() * HordeRadius, 1e6f))
                    .OrderBy(foe => foe.Owner.Position.Length())
                    .ToList();
                play.Wait(3);
                Report(HitBurst.Strike(play, horde[..struck], (foe, damage, _) => foe.TakeDamage(damage)));
                studio.Snap(play, name);
            }
        }
    }

    private static void Report(HashSet<string> faults) =>
        faults.ToList().ForEach(fault => Console.Error.WriteLine($"  numbers: {fault}"));
}
