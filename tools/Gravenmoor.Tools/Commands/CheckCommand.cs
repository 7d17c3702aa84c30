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
        using var play = Playtest.Empty();
        ContentLibrary[] libraries = [GameContent.Library, .. GameContent.BundleSources().Values.Select(GameContent.Library.With)];
        var faults = libraries.SelectMany(ContentCheck.Run).Distinct().ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{libraries.Sum(library => library.Source.Files.Count)} content files, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }
}
