using System.Diagnostics;
using Serilog.Core;

namespace Gravenmoor.Tests.Desktop.Hosting;

/// <summary>What the desktop does to the game's window: minimise it, restore it, close it.</summary>
public sealed class WindowManagerTests
{
    private const string Title = "^Gravenmoor$";
    private const float Silver = 1234;

    [Fact]
    public void A_minimised_window_rests_and_plays_on_when_it_is_restored()
    {
        using var screen = new VirtualScreen();
        var game = screen.Launch("Gravenmoor.Desktop", ["--data", screen.Folder, "--seed", "1"]);
        VirtualScreen.WaitUntil(() => game.HasExited || LogOf(screen.Folder).Contains("Scene loaded: 2"));
        Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");
        Thread.Sleep(TimeSpan.FromSeconds(2));

        var playing = WorkOver(game);
        screen.Set(Title, StandInWindowManager.State.Minimised);
        var resting = WorkOver(game);
        screen.Set(Title, StandInWindowManager.State.Normal);
        var playingAgain = WorkOver(game);

        Assert.True(resting < playing / 10, $"Minimised, it still worked {resting} of {playing}.");
        Assert.True(playingAgain > playing / 3, $"Restored, it worked only {playingAgain} of {playing}.");
    }

    [Fact]
    public void Closing_the_window_quits_at_once_and_leaves_a_whole_save()
    {
        using var screen = new VirtualScreen();
        var database = Path.Combine(screen.Folder, "preferences.db");
        using (var store = SqlitePreferenceStore.Open(database, Logger.None))
        {
            store.Write(MainData.Key, new MainData().WithBuiltCamp(stages: 1).WithCurrency(Tag.Silver, Silver).ToText());
        }

        var game = screen.Launch("Gravenmoor.Desktop", ["--data", screen.Folder, "--seed", "1"]);
        VirtualScreen.WaitUntil(() => game.HasExited || LogOf(screen.Folder).Contains("Scene loaded: 1"));
        Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");

        screen.AskToClose(Title);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)), "The game went on after its window was closed.");
        Assert.Equal(0, game.ExitCode);
        Assert.False(File.Exists($"{database}-wal"), "The save's journal was left unfolded, as by a crash.");
        Assert.DoesNotContain("[ERR]", LogOf(screen.Folder));
        using var reopened = SqlitePreferenceStore.Open(database, Logger.None);
        var save = Assert.IsType<MainData>(Json.TryRead<MainData>(reopened.ReadAll()[MainData.Key]));
        Assert.Equal(Silver, save.currencies[Tag.Silver].amount);
    }

    /// <summary>
    /// The processor time that the game takes in the next seconds, after a moment to settle: on a busy machine a slow
    /// picture may still be finishing when the window changes, and the game sees the change only after it.
    /// </summary>
    private static TimeSpan WorkOver(Process game)
    {
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(TimeSpan.FromSeconds(2));
        game.Refresh();
        return game.TotalProcessorTime - before;
    }

    private static string LogOf(string folder) =>
        Path.Combine(folder, "game.log") is var log && File.Exists(log) ? File.ReadAllText(log) : "";
}
