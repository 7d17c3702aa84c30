/*
 * Seeds a save with 1234 silver and disposes the store before the game opens the same database.
 * Once the game's log reports a loaded scene, the window is asked to close. The exit code,
 * journal, log and saved silver then show whether it shut down in order.
 */
using Serilog.Core;

namespace Gravenmoor.Tests.Desktop.Hosting;

public sealed class CloseTests
{
    private const float Silver = 1234;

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
        // An early exit ends the wait too, so the assertion below can show the error output.
        VirtualScreen.WaitUntil(() => game.HasExited || LogOf(screen.Folder).Contains("Scene loaded: 1"));
        Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");

        screen.AskToClose("^Gravenmoor$");

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)), "The game went on after its window was closed.");
        Assert.Equal(0, game.ExitCode);
        // SQLite removes the -wal file when the last connection closes in order, so this is
        // checked before the test reopens the database.
        Assert.False(File.Exists($"{database}-wal"), "The save's journal was left unfolded, as by a crash.");
        Assert.DoesNotContain("[ERR]", LogOf(screen.Folder));
        using var reopened = SqlitePreferenceStore.Open(database, Logger.None);
        var save = Assert.IsType<MainData>(Json.TryRead<MainData>(reopened.ReadAll()[MainData.Key]));
        Assert.Equal(Silver, save.currencies[Tag.Silver].amount);
    }

    private static string LogOf(string folder) =>
        Path.Combine(folder, "game.log") is var log && File.Exists(log) ? File.ReadAllText(log) : "";
}
