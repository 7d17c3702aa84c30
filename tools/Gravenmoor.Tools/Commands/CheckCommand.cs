/*
 * Checks the main content library, and that library joined with each bundle, then checks the code
 * against their files, and last surveys the maps. It prints the faults and a count, and returns 1
 * if there are any.
 */
using System.CommandLine;
using Gravenmoor.Game;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Commands;

internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Loads and instantiates all content, and lists every fault");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        // The main library must stay first, because CodeCheck reads the card table from the first
        // one.
        ContentLibrary[] libraries =
            [GameContent.Library, .. GameContent.BundleSources().Values.Select(GameContent.Library.With)];
        var faults = LoadAll(libraries);
        faults.AddRange(CodeCheck.Run(libraries));
        // Maps are surveyed only once content and code show no fault, so mending those can bring
        // new faults to light.
        if (faults.Count == 0)
        {
            faults.AddRange(StageRun.MapIds().SelectMany(MapSurvey.Run));
        }

        faults.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{libraries.Sum(library => library.Source.Files.Count)} content files, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    private static List<string> LoadAll(ContentLibrary[] libraries)
    {
        using var play = Playtest.Empty();
        // A fault met through several libraries is listed once. The list is filled before the
        // playtest is disposed.
        return [.. libraries.SelectMany(library => ContentCheck.Run(library, StageRun.MapPrefix)).Distinct()];
    }
}
