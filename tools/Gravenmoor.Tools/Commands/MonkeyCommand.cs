/*
 * Plays random outings until enough game time is spent, or replays a single one by number. Run
 * draws outing numbers one at a time and Passes plays each, adding its time to the shared tally,
 * which in turn decides whether another number is drawn. A failed outing prints its moves and the
 * command that repeats it, and makes the exit code 1.
 */
using System.CommandLine;
using Gravenmoor.Tools.Driving;
using Gravenmoor.Tools.Monkey;

namespace Gravenmoor.Tools.Commands;

internal static class MonkeyCommand
{
    /// <summary>
    /// Serves both as the length given to an outing and as the time charged for one that fails.
    /// </summary>
    private const int OutingSeconds = 240;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same play", Required = true };
        var minutes = new Option<int>("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 10 };
        var outing = new Option<int?>("--outing") { Description = "Plays only this one of the seed's outings" };
        var command = new Command("monkey", "Plays at random from saves all along the road") { seed, minutes, outing };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes), given.GetValue(outing)));
        return command;
    }

    private static int Run(int seed, int minutes, int? only)
    {
        var tally = new Tally();
        // This must stay lazy: the tally is read again before each number, and it grows only as
        // Count below plays the outings. Turned into a list first, the range would run on with the
        // tally at zero. A chosen outing ignores the minutes.
        var numbers = only is { } one
            ? [one]
            : Enumerable.Range(0, int.MaxValue).TakeWhile(_ => tally.Minutes < minutes);
        var failures = numbers.Count(number => !Passes(seed, number, tally));
        Console.WriteLine($"{(failures == 0 ? "Clean" : $"{failures} outings failed")}: {tally}");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>An outing depends on nothing but the seed and its number, so it can be replayed alone.</summary>
    private static bool Passes(int seed, int number, Tally tally)
    {
        List<Outset> outsets = [.. Outset.All];
        // The same seed gives the same order in each call, so successive numbers go through all
        // the outsets before one comes again. With 5 outsets, outing 7 takes index 2.
        new Dice(seed).Shuffle(outsets);
        var outset = outsets[number % outsets.Count];
        // The seed fills the upper 32 bits and the number the lower, so seed 1 with outing 2 gives
        // 4294967298, and no other pair of a seed and a number from zero up shares that value.
        var dice = new Dice(((long)seed << 32) + number).Fork();
        var outing = new Outing(dice, tally);
        Console.WriteLine($"Outing {number}, from {outset.Name}");
        try
        {
            outing.Play(outset.Start(dice), OutingSeconds);
            return true;
        }
        catch (Exception failure)
        {
            // It counts in full, or a game that fails at once would be tried for ever.
            tally.Spend(SceneIndex.Loading, OutingSeconds);
            Console.WriteLine(string.Join('\n', outing.Moves));
            Console.WriteLine($"FAILED: {(failure is PlaytestException ? failure.Message : failure)}");
            Console.WriteLine($"To see it again: ./dev.sh monkey --seed {seed} --outing {number}\n");
            return false;
        }
    }
}
