/*
 * Runs the shot scripts that a word picks out and saves their pictures in a folder. Scripts.Run
 * chooses the scripts and turns their failures into an exit code, while each script gets a Studio
 * of its own that draws on the one shared easel.
 */
using System.CommandLine;
using Gravenmoor.Tools.Driving;
using Gravenmoor.Tools.Shots;

namespace Gravenmoor.Tools.Commands;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var word = new Argument<string>("WORD") { Description = "Narrows by name", DefaultValueFactory = _ => "" };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => Easel.UsualHeight };
        var command = new Command("shots", "Takes pictures with the real renderer") { folder, word, height };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetRequiredValue(word), given.GetValue(height)));
        return command;
    }

    private static int Run(string folder, string word, int height)
    {
        Directory.CreateDirectory(folder);
        // Pictures show the game as a graphics card draws it, with smooth edges, even where the processor draws.
        using var easel = new Easel(height, smooth: true);
        // This is static state, so it is set before the first script runs.
        Playtest.PictureEveryFrame = true;
        var taken = 0;
        var code = Scripts.Run<IShotScript>(word, script => script.Name, script =>
        {
            // The word is used twice, for choosing scripts and again by the studio. A word such as
            // 'boss-golem' also picks a script named 'boss', since it begins with that name.
            var studio = new Studio(easel, folder, script.Name, word);
            script.Run(studio);
            taken += studio.Count;
        });
        // Scripts may all succeed and still take no picture that fits the word, which would
        // otherwise pass as success.
        if (code == 0 && taken == 0)
        {
            Console.Error.WriteLine($"No picture has '{word}' in its name.");
            return 1;
        }

        return code;
    }
}
