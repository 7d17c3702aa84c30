using System.Diagnostics;
using Serilog.Core;
using Xunit.Abstractions;

namespace Gravenmoor.Tests.Desktop.Hosting;

/// <summary>Kills the real game in the middle of its saves. Set GRAVENMOOR_KILLS for a longer trial.</summary>
public sealed class KillTests(ITestOutputHelper output)
{
    private const string Database = "preferences.db";
    private const string Journal = $"{Database}-wal";
    private const float Silver = 4321;

    /// <summary>A true save is written too quickly to be caught at it, so this one is padded to a megabyte.</summary>
    private const int Padding = 30_000;

    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("GRAVENMOOR_KILLS"), out var n) ? n : 3;

    [Fact]
    public void A_game_that_is_killed_while_saving_starts_again_with_its_last_complete_save()
    {
        using var screen = new VirtualScreen();
        var (folder, dice, cutShort) = (screen.Folder, new Dice(1), 0);
        Prepare(folder);
        for (var kill = 0; kill < Kills; kill++)
        {
            File.Delete(Path.Combine(folder, "game.log"));
            var game = screen.Launch("Gravenmoor.Desktop", ["--data", folder]);
            var scene = dice.Pick([SceneIndex.Loading, SceneIndex.Hub]);
            VirtualScreen.WaitUntil(() => game.HasExited || LogOf(folder).Contains($"Scene loaded: {scene}"));
            Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");
            var lastComplete = CountdownIn(folder);

            KillDuringNextSave(game, folder, TimeSpan.FromMicroseconds(dice.Range(0, 1500)));

            var found = CountdownIn(CopyOf(folder));
            Assert.True(found <= lastComplete, $"The countdown went back from {lastComplete} to {found}.");
            cutShort += found == lastComplete ? 1 : 0;
        }

        Assert.Empty(Directory.GetFiles(folder, "*.broken*"));
        output.WriteLine($"{cutShort} of {Kills} kills came before the countdown's next step was stored.");
    }

    /// <summary>A cooling bounty makes the game save once a second, and its countdown tells the saves apart.</summary>
    private static void Prepare(string folder)
    {
        var save = new MainData().WithBuiltCamp(stages: 1).WithCurrency(Tag.Silver, Silver);
        save.gates[0].canClaim = save.gates[0].haveClaim = true;
        save.gatezone.GrowTo(Padding);
        using var store = SqlitePreferenceStore.Open(Path.Combine(folder, Database), Logger.None);
        store.Write(MainData.Key, save.ToText());
    }

    private static void KillDuringNextSave(Process game, string folder, TimeSpan delay)
    {
        var journal = Path.Combine(folder, Journal);
        var (written, clock) = (File.GetLastWriteTimeUtc(journal), Stopwatch.StartNew());

        // A sleeping wait would miss the moment.
        while (File.GetLastWriteTimeUtc(journal) == written)
        {
            Assert.True(clock.Elapsed < VirtualScreen.Patience && !game.HasExited, "The game does not save.");
        }

        for (clock.Restart(); clock.Elapsed < delay;)
        {
            Thread.SpinWait(1);
        }

        game.Kill();
        game.WaitForExit();
    }

    private static int CountdownIn(string folder)
    {
        using var store = SqlitePreferenceStore.Open(Path.Combine(folder, Database), Logger.None);
        var stored = store.ReadAll();
        var save = Assert.IsType<MainData>(Json.TryRead<MainData>(stored[MainData.Key]));
        Assert.DoesNotContain(stored.Keys, key => key.Contains("broken"));
        Assert.Equal((Silver, Padding), (save.currencies[Tag.Silver].amount, save.gatezone.Count));
        return save.gates[0].claimTime;
    }

    /// <summary>Opening the wreck itself would tidy it up, and that is for the game's next start to do.</summary>
    private static string CopyOf(string folder)
    {
        var copy = Directory.CreateDirectory(Path.Combine(folder, "copy")).FullName;
        foreach (var file in (string[])[Database, Journal])
        {
            File.Copy(Path.Combine(folder, file), Path.Combine(copy, file), overwrite: true);
        }

        return copy;
    }

    private static string LogOf(string folder) =>
        Path.Combine(folder, "game.log") is var log && File.Exists(log) ? File.ReadAllText(log) : "";
}
