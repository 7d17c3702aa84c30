using Gravenmoor.Tests.Engine.Platform;

namespace Gravenmoor.Tests.Desktop.Hosting;

/// <summary>A settings file that is no small regular file turns the start away, and the player is told why.</summary>
public sealed class HostileSettingsTests
{
    /// <summary>More than a blank window or a plain gradient has.</summary>
    private const int ColorsOfAPicture = 1500;

    // The refusal needs far less; a game that tries to read a device or a huge file whole runs out of it at once,
    // instead of taking the machine's memory with it.
    private static readonly Dictionary<string, string> LittleMemory = new() { ["DOTNET_GCHeapHardLimit"] = "0x20000000" };

    [Theory]
    [InlineData("pipe", "is no regular file")]
    [InlineData("device", "is no regular file")]
    [InlineData("folder", "is no regular file")]
    [InlineData("sparse", "is over")]
    [InlineData("large", "is over")]
    public void A_hostile_settings_file_is_refused_in_the_log_and_in_a_window(string kind, string reason)
    {
        using var screen = new VirtualScreen();
        var settings = Path.Combine(screen.Folder, "settings.json");
        switch (kind)
        {
            case "pipe":
                OddFiles.Pipe(settings);
                break;
            case "device":
                File.CreateSymbolicLink(settings, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(settings);
                break;
            case "sparse":
                OddFiles.Sparse(settings, gigabytes: 3);
                break;
            default:
                File.WriteAllText(settings, "{}" + new string(' ', 100_000));
                break;
        }

        var game = screen.Launch("Gravenmoor.Desktop", ["--data", screen.Folder], environment: LittleMemory);

        VirtualScreen.WaitUntil(() => game.HasExited || screen.CountColors() > ColorsOfAPicture);
        Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");
        screen.AskToClose("^Gravenmoor$");
        VirtualScreen.WaitUntil(() => game.HasExited);
        Assert.Equal(1, game.ExitCode);
        var said = Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n'));
        Assert.Contains($"{settings} {reason}", said);
        Assert.Contains(said, File.ReadAllText(Path.Combine(screen.Folder, "game.log")));
    }
}
