/*
 * Runs a survival stage once for each of a row of seeds and prints two lines per run. The
 * command's action works out the weapon for each seed, and Play opens a fresh game, lets
 * SurvivalPlayer fight it and prints the result, so no game is carried over from one run to the
 * next.
 */
using System.CommandLine;
using Gravenmoor.Tools.Driving;
using Gravenmoor.Tools.Playthrough;

namespace Gravenmoor.Tools.Commands;

/// <summary>For tuning survival: the bot plays a stage, and each run is printed minute by minute.</summary>
internal static class TrialCommand
{
    /// <summary>
    /// Also the default number of runs, so that a plain trial tries each weapon once.
    /// </summary>
    private const int Weapons = 6;

    public static Command Create()
    {
        var stage = new Argument<int>("STAGE") { Description = "1 to 3" }.AcceptOnlyFromAmong("1", "2", "3");
        var seed = new Option<int>("--seed") { Description = "The first run's seed", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "Seeds to play", DefaultValueFactory = _ => Weapons };
        var weapon = new Option<int?>("--weapon") { Description = "0 to 5; else each seed takes the next" };
        var power = new Option<float?>("--power") { Description = "The weapon power; else what fits the stage" };
        var still = new Option<bool>("--still") { Description = "Never touch the stick" };
        var hard = new Option<bool>("--hard") { Description = "In hard mode" };
        var command = new Command("trial", "Plays a survival stage and prints how it went")
        {
            stage, seed, runs, weapon, power, still, hard,
        };
        command.SetAction(given =>
        {
            foreach (var run in Enumerable.Range(given.GetValue(seed), given.GetValue(runs)))
            {
                // Without a chosen weapon the seed picks it: seeds 1 to 6 take weapons 1, 2, 3, 4,
                // 5 and 0. A chosen one stays the same for all seeds, and the remainder keeps it
                // below 6.
                var held = (given.GetValue(weapon) ?? run) % Weapons;
                var (asked, inHardMode) = (given.GetValue(power), given.GetValue(hard));
                // Stages are typed from 1 but passed on from 0, so '3' becomes 2.
                Play(given.GetValue(stage) - 1, held, run, asked, inHardMode, given.GetValue(still));
            }
        });
        return command;
    }

    private static void Play(int stage, int weapon, int seed, float? power, bool hard, bool still)
    {
        using var play = Playtest.Trial(stage, weapon, seed, power, hard);
        // The name can be looked up only after the trial is open, since the weapon list comes from
        // the running game's manager.
        var name = WeaponManager.instance.weaponList.weapon[weapon].name;
        var result = SurvivalPlayer.Fight(play, moves: !still);
        Console.WriteLine($"seed {seed}, {name}: {result}");
        // One entry for each minute, with health as a share of one: level 4, a crowd of 30 and
        // health 0.5 print as '4/30/50'.
        var minutes = result.Minutes.Select(minute => $"{minute.Level}/{minute.Crowd}/{minute.Health * 100:0}");
        Console.WriteLine($"  level/crowd/health% {string.Join(' ', minutes.Select(text => text.PadRight(10)))}");
    }
}
