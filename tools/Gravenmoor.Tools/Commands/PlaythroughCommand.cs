/*
 * Plays one seeded game from its start towards a named goal and reports how the runs went. Run
 * opens the game, wraps it in a Campaign and lets Goals drive that until the goal is reached or a
 * PlaytestException says that play is stuck. The scorecard is printed either way, and the exit
 * code tells the two apart.
 */
using System.CommandLine;
using Gravenmoor.Tools.Driving;
using Gravenmoor.Tools.Playthrough;

namespace Gravenmoor.Tools.Commands;

internal static class PlaythroughCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "One seed gives one game", DefaultValueFactory = _ => 1 };
        var until = new Option<string>("--until") { Description = "The goal", DefaultValueFactory = _ => Goals.End };
        var verbose = new Option<bool>("--runs") { Description = "Prints a line for each run" };
        // Other names are refused while the command line is parsed, so Run gets only a goal from
        // this list.
        until.AcceptOnlyFromAmong([.. Goals.Names]);
        var command =
            new Command("playthrough", "Plays from a fresh save with stick and taps") { seed, until, verbose };
        command.SetAction(given => Run(given.GetValue(seed), given.GetRequiredValue(until), given.GetValue(verbose)));
        return command;
    }

    private static int Run(int seed, string goal, bool verbose)
    {
        // Opened outside the try, so the game is still alive in the catch, which reads its scene,
        // texts and buttons. Other kinds of exception are not caught here.
        using var play = Playtest.Game(seed);
        var campaign = new Campaign(play, verbose ? Console.Out : TextWriter.Null);
        try
        {
            Goals.Reach(goal, campaign);
            Console.Write(Scorecard.Of(campaign.Runs));
            Console.WriteLine($"Seed {seed} reached '{goal}' after {play.World.Clock.RealTime / 60:0} minutes.");
            return 0;
        }
        catch (PlaytestException stuck)
        {
            Console.Write(Scorecard.Of(campaign.Runs));
            Console.Error.WriteLine($"Seed {seed} stuck in scene {play.World.Scenes.Index}: {stuck.Message}");
            Console.Error.WriteLine($"On screen: {string.Join(" | ", play.Texts())}");
            Console.Error.WriteLine($"To tap: {string.Join(", ", play.Tappable().Select(found => found.Owner.Name))}");
            return 1;
        }
    }
}
