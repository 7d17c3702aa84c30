/*
 * Runs the real game on an X server of the test's own, acts on its window as a desktop would, and
 * judges the outcome from outside by the log, the exit code and the saved database. Each test
 * first waits until the log names a loaded scene, so that the game is up before its window is
 * touched. The tests read the log as text, so a change to its wording breaks them.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Serilog.Core;

namespace Gravenmoor.Tests.Desktop.Hosting;

/// <summary>What the desktop does to the game's window: minimise it, restore it, close it.</summary>
public sealed partial class WindowManagerTests
{
    private const string Title = "^Gravenmoor$";
    private const float Silver = 1234;

    /// <remarks>
    /// The game's own count of frames tells whether it rested, which a busy machine cannot change, as it would the
    /// processor time that the game takes.
    /// </remarks>
    [Fact]
    public void A_minimised_window_rests_and_plays_on_when_it_is_restored()
    {
        using var screen = new VirtualScreen();
        var game = screen.Launch("Gravenmoor.Desktop", ["--data", screen.Folder, "--seed", "1"]);
        VirtualScreen.WaitUntil(() => game.HasExited || LogOf(screen.Folder).Contains("Scene loaded: 2"));
        Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");

        screen.Set(Title, StandInWindowManager.State.Minimised);
        // Waiting for this line first puts the whole second of sleep below inside the rest.
        var rested = FrameWhen(screen.Folder, RestingLine());

        // Time in which a game that did not rest would play frames.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        screen.Set(Title, StandInWindowManager.State.Normal);
        var restored = WaitFor(screen.Folder, RestoredLine());
        var playedOn = FrameWhen(screen.Folder, PlayingOnLine());

        // If the game rests after frame 120, the log must say from 120 to 120, as no frame was
        // played meanwhile, and play must go on with 121.
        Assert.Equal(rested.ToString(CultureInfo.InvariantCulture), restored.Groups["rested"].Value);
        Assert.Equal(rested.ToString(CultureInfo.InvariantCulture), restored.Groups["frame"].Value);
        Assert.Equal(rested + 1, playedOn);
    }

    [Fact]
    public void Closing_the_window_quits_at_once_and_leaves_a_whole_save()
    {
        using var screen = new VirtualScreen();
        var database = Path.Combine(screen.Folder, "preferences.db");
        // The store is closed before the launch, because a connection still held here could keep
        // the journal file in place after the game has quit.
        using (var store = SqlitePreferenceStore.Open(database, Logger.None))
        {
            store.Write(MainData.Key, new MainData().WithBuiltCamp(stages: 1).WithCurrency(Tag.Silver, Silver).ToText());
        }

        var game = screen.Launch("Gravenmoor.Desktop", ["--data", screen.Folder, "--seed", "1"]);
        VirtualScreen.WaitUntil(() => game.HasExited || LogOf(screen.Folder).Contains("Scene loaded: 1"));
        Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");

        screen.AskToClose(Title);

        Assert.True(game.WaitForExit(VirtualScreen.Patience), "The game went on after its window was closed.");
        Assert.Equal(0, game.ExitCode);
        // This comes before the store is opened again, since opening it can itself create or fold
        // the journal.
        Assert.False(File.Exists($"{database}-wal"), "The save's journal was left unfolded, as by a crash.");
        Assert.DoesNotContain("[ERR]", LogOf(screen.Folder));
        using var reopened = SqlitePreferenceStore.Open(database, Logger.None);
        var save = Assert.IsType<MainData>(Json.TryRead<MainData>(reopened.ReadAll()[MainData.Key]));
        Assert.Equal(Silver, save.currencies[Tag.Silver].amount);
    }

    private static long FrameWhen(string folder, Regex line) =>
        long.Parse(WaitFor(folder, line).Groups["frame"].Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Polls the whole log and returns the first match in it; if none comes within Patience,
    /// WaitUntil fails the test.
    /// </summary>
    private static Match WaitFor(string folder, Regex line)
    {
        var found = Match.Empty;
        VirtualScreen.WaitUntil(() => (found = line.Match(LogOf(folder))).Success);
        return found;
    }

    /// <summary>
    /// Gives empty text until the game has made its log, so that early polls go on waiting instead
    /// of throwing.
    /// </summary>
    private static string LogOf(string folder) =>
        Path.Combine(folder, "game.log") is var log && File.Exists(log) ? File.ReadAllText(log) : "";

    [GeneratedRegex(@"Resting after frame (?<frame>\d+)")]
    private static partial Regex RestingLine();

    [GeneratedRegex(@"Rested from frame (?<rested>\d+) to frame (?<frame>\d+)")]
    private static partial Regex RestoredLine();

    [GeneratedRegex(@"Playing on with frame (?<frame>\d+)")]
    private static partial Regex PlayingOnLine();
}
