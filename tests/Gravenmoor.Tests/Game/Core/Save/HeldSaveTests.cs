/*
 * Checks what happens to the player when a second SQLite connection locks the preferences
 * database. One test holds it from a separate sqlite3 process before the game starts, expects the
 * start to be refused, then starts again once the process has ended. The other takes the lock from
 * a second connection during play and expects a failed save to be explained on screen. Both work
 * on a real file in a temporary folder that lasts for one test.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Serilog.Core;

namespace Gravenmoor.Tests.Game.Core.Save;

/// <summary>A database that another program holds, before the start or during play.</summary>
public sealed class HeldSaveTests : IDisposable
{
    private const string Saved = """{ "playerActivity": { "playername": "Zoë" } }""";

    private readonly string folder = Directory.CreateTempSubdirectory("gravenmoor").FullName;

    private string Database => Path.Combine(folder, "preferences.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("BEGIN EXCLUSIVE;")]
    [InlineData("BEGIN; REPLACE INTO prefs VALUES('other', 'x');")]
    public void A_save_held_by_another_program_from_before_the_start_stops_it_with_the_reason(string hold)
    {
        // The holder's REPLACE needs the prefs table, so a store is opened first to create it, and
        // closed again before anyone takes the lock.
        using (var store = SqlitePreferenceStore.Open(Database, Logger.None))
        {
            store.Write(MainData.Key, Saved);
        }

        using (var holder = Process.Start(new ProcessStartInfo("sqlite3", [Database])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!)
        {
            holder.StandardInput.WriteLine($"{hold} SELECT 'held';");
            // ReadLine blocks until sqlite3 prints the word, and it prints only after the
            // statements ahead of it have run. The start below therefore meets a lock already
            // taken.
            Assert.Equal("held", holder.StandardOutput.ReadLine());

            var refusal = Assert.Throws<StartException>(() => GameStart.InFolder(folder, 1, TimeProvider.System));

            Assert.Contains("another program is holding", refusal.Message);
            // End of input makes sqlite3 exit with its transaction uncommitted, which gives up the
            // lock. Without waiting for the exit, the second start could still meet it.
            holder.StandardInput.Close();
            holder.WaitForExit();
        }

        using var world = GameStart.InFolder(folder, 1, TimeProvider.System);
        world.Step();
        Assert.Equal("Zoë", MainData.Instance.playerActivity.playername);
    }

    [Fact]
    public void A_save_refused_during_play_says_why()
    {
        using var store = SqlitePreferenceStore.Open(Database, Logger.None);
        using var play = Playtest.Services(new Machine { Database = store });
        using var other = new SqliteConnection($"Data Source={Database};Pooling=False");
        other.Open();
        // The transaction belongs to the connection, not to the command, so the lock outlives this
        // block and lasts until the connection closes.
        using (var hold = new SqliteCommand("BEGIN IMMEDIATE; REPLACE INTO prefs VALUES('other', 'x');", other))
        {
            hold.ExecuteNonQuery();
        }

        play.ExpectError("another program is holding", MainData.Instance.Save);
        play.Wait(1);

        Assert.True(play.Sees("Your progress could not be saved: another program is holding preferences.db."));
        Assert.False(play.Sees("disk"));
    }
}
