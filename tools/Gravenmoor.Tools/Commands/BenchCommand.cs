/*
 * Sets up the bench command and runs the benches that its word selects. Rehearsal and measurement
 * follow each other in one process, so the code compiled during the first serves the second.
 */
using System.CommandLine;
using Gravenmoor.Tools.Benches;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Commands;

internal static class BenchCommand
{
    public static Command Create()
    {
        var word = new Argument<string>("WORD") { Description = "Narrows by name", DefaultValueFactory = _ => "" };
        var command = new Command("bench", "Measures the game and prints 'name value' lines") { word };
        command.SetAction(given => Run(given.GetRequiredValue(word)));
        return command;
    }

    private static int Run(string word)
    {
        using var easel = new Easel();
        // Both meters draw with the same easel, which is disposed only after the last bench.
        var (rehearsal, meter) = (new Meter(easel) { IsSilent = true }, new Meter(easel));
        return Scripts.Run<IBench>(word, bench => bench.Name, bench =>
        {
            if (bench.IsRehearsed)
            {
                bench.Run(rehearsal);
            }

            bench.Run(meter);
        });
    }
}
