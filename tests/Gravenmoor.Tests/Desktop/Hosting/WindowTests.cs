/*
 * Starts the real programs on a virtual screen and checks what only a true window can show: that a
 * picture is drawn, that mouse and keys arrive, and how a failed start is reported. A picture
 * counts as drawn once the screen shows more colours than ColorsOfAPicture. The input tests use
 * the viewer tool, which prints a line for each click, so they work by sending xdotool commands
 * and then reading its output in the same order.
 */
namespace Gravenmoor.Tests.Desktop.Hosting;

public sealed class WindowTests
{
    private const string Game = "Gravenmoor.Desktop";
    /// <summary>
    /// Opens an xdotool chain: --sync waits for the window to appear, and the commands that follow
    /// act on the window found. Do splits at spaces, so the pattern must hold none.
    /// </summary>
    private const string FindWindow = "search --sync --onlyvisible --name ^Gravenmoor$";

    /// <summary>More than a blank window or a plain gradient has.</summary>
    private const int ColorsOfAPicture = 1500;

    [Fact]
    public void The_game_opens_its_window_and_draws_even_with_no_sound_device()
    {
        using var screen = new VirtualScreen();
        var game = screen.Launch(Game, ["--data", screen.Folder, "--seed", "1"]);

        // The log is read only once a picture is up, because IsSilent would throw if the file did
        // not exist yet.
        VirtualScreen.WaitUntil(() => game.HasExited || (screen.CountColors() > ColorsOfAPicture && IsSilent()));

        Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");

        bool IsSilent() => File.ReadAllText(Path.Combine(screen.Folder, "game.log")).Contains("No sound device");
    }

    [Fact]
    public void Mouse_and_keys_reach_the_world_through_a_resized_letterboxed_window()
    {
        using var screen = new VirtualScreen();
        var viewer = StartViewer(screen);

        // The picture is now 270 by 480, with 165 pixels of bar to either side.
        screen.Do($"{FindWindow} windowmove 0 0 windowsize --sync 600 480 windowfocus sleep 0.5");
        var before = Click();
        screen.Do("key Escape keydown w sleep 1 keyup w");
        var after = Click();

        // The click at 350, 140 lies 50 pixels right of and 100 above the window's centre at 300,
        // 240. The 480 pixel high picture shows four canvas units to a pixel, counted from the
        // centre with y upwards, which gives 200 and 400.
        Assert.Equal(["canvas", "200", "400"], before[..3]);
        Assert.True(float.Parse(after[^1]) > float.Parse(before[^1]), "W did not move the view along +z.");

        string[] Click()
        {
            screen.Do("mousemove 350 140 mousedown 1 sleep 1 mouseup 1");
            return VirtualScreen.ReadLine(viewer).Split(' ');
        }
    }

    [Fact]
    public void A_click_that_is_let_go_before_the_next_picture_still_counts()
    {
        using var screen = new VirtualScreen();
        var viewer = StartViewer(screen);

        // The tool lets go at once, as a touchpad's tap does, so the press and the release arrive in one poll.
        screen.Do($"{FindWindow} mousemove --window %1 100 100 click --repeat 3 --delay 300 1");

        // Each read takes one line, so a lost click leaves a read without its line and fails the
        // test when Patience runs out.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.StartsWith("canvas", VirtualScreen.ReadLine(viewer)));
    }

    [Theory]
    [InlineData(false, "no display")]
    [InlineData(true, "OpenGL 3.3")]
    public void Without_a_window_to_be_had_the_game_says_why_in_one_line(bool hasDisplay, string reason)
    {
        // Without GLX the server can offer no OpenGL, so the start fails even where there is a
        // display; the other case fails earlier, for want of one.
        using var screen = new VirtualScreen("-extension", "GLX");
        var game = screen.Launch(Game, ["--data", screen.Folder], onScreen: hasDisplay);

        VirtualScreen.WaitUntil(() => game.HasExited);

        // Both streams are joined, so the reason must be the only line the game writes on either.
        var said = game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd();
        Assert.Contains(reason, Assert.Single(said.Trim().Split('\n')));
        Assert.Equal(1, game.ExitCode);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_start_is_told_in_the_log_and_in_a_window_of_its_own_where_there_is_a_display(bool hasDisplay)
    {
        using var screen = new VirtualScreen();
        File.WriteAllText(Path.Combine(screen.Folder, "settings.json"), "{ \"contentServer\": ");
        var game = screen.Launch(Game, ["--data", screen.Folder], onScreen: hasDisplay);

        // With a display the game stays up to show its message and ends only when that window is
        // closed; without one it must end by itself.
        if (hasDisplay)
        {
            VirtualScreen.WaitUntil(() => game.HasExited || screen.CountColors() > ColorsOfAPicture);
            Assert.False(game.HasExited);
            screen.AskToClose("^Gravenmoor$");
        }

        VirtualScreen.WaitUntil(() => game.HasExited);
        Assert.Equal(1, game.ExitCode);
        var said = Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n'));
        Assert.Contains("settings.json is malformed", said);
        Assert.Contains(said, File.ReadAllText(Path.Combine(screen.Folder, "game.log")));
    }

    /// <summary>Starts the tool that prints what each click lands on, once it shows its first picture.</summary>
    private static System.Diagnostics.Process StartViewer(VirtualScreen screen)
    {
        var viewer = screen.Launch("Gravenmoor.Tools", ["view"]);
        VirtualScreen.WaitUntil(() => screen.CountColors() > ColorsOfAPicture);
        return viewer;
    }
}
