/*
 * Starts the game as players do, on a temporary folder with a real database and real sockets, and
 * checks what it writes, refuses and recovers from. A test prepares files through In, calls Start
 * and drives the world with Step or StepUntil, since the game advances only when stepped.
 * Disposing a world releases the folder, so a test that starts twice closes the first world before
 * it opens the next, except where it checks that a second copy is refused. Publish, with a
 * LoopbackServer, supplies bundles to download.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gravenmoor.Tests.Game.Core;

/// <summary>The services that players get: on a real folder, a real database and a real socket.</summary>
public sealed class RealServicesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gravenmoor").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_save_lasts_without_quitting_and_a_second_copy_is_turned_away()
    {
        using (var world = Start())
        {
            StepUntil(world, () => LoadScene.Instance is { loadingDone: true });
            MainData.Instance.playerActivity.playername = "Zoë";
            MainData.Instance.Save();
            // The first world is still open here, and that is what the second start must notice.
            Assert.Contains("already running", Assert.Throws<StartException>(Start).Message);
        }

        using var again = Start();
        again.Step();
        Assert.Equal("Zoë", MainData.Instance.playerActivity.playername);
        Assert.Contains("Scene loaded: 0", File.ReadAllText(In("game.log")));
        Assert.Contains("Successfully downloaded Bundle infor", File.ReadAllText(In("analytics.jsonl")));
    }

    [Fact]
    public void A_ruined_database_is_set_aside()
    {
        // With this name taken, the ruined file has to go to the next free one, broken2, and leave
        // the earlier wreck alone.
        File.WriteAllText(In("preferences.db.broken"), "an earlier wreck");
        File.WriteAllText(In("preferences.db"), new string('x', 5000));

        using var world = Start();
        world.Step();

        Assert.Equal("an earlier wreck", File.ReadAllText(In("preferences.db.broken")));
        Assert.Equal(new string('x', 5000), File.ReadAllText(In("preferences.db.broken2")));
        // A new database has taken the ruined one's place and already holds a save.
        Assert.True(world.Preferences.Has("mainData"));
    }

    [Fact]
    public void A_database_that_cant_be_opened_is_left_as_it_is_and_the_start_refused()
    {
        // A good start first, so that there is a sound database with something to lose.
        using (var world = Start())
        {
            world.Step();
            MainData.Instance.playerActivity.playername = "Zoë";
            MainData.Instance.Save();
        }

        // SQLite can't open the file's log beside it, as when the folder may not be written.
        Directory.CreateDirectory(In("preferences.db-wal"));
        Assert.Contains("preferences.db", Assert.Throws<StartException>(Start).Message);
        Directory.Delete(In("preferences.db-wal"));
        File.Delete(In("preferences.db"));
        // The second obstacle: a folder stands where the database file should be.
        Directory.CreateDirectory(In("preferences.db"));
        Assert.Contains("preferences.db", Assert.Throws<StartException>(Start).Message);

        // Being unable to open a file is no proof of ruin, so neither start may set anything aside
        // as a ruined database would be.
        Assert.DoesNotContain("kept as", File.ReadAllText(In("game.log")));
        Assert.False(File.Exists(In("preferences.db.broken")));
    }

    [Fact]
    public void A_save_with_a_field_that_cant_be_read_is_mended_in_the_database()
    {
        // The mark at the start and the ticket given as text need mending, while the name can be
        // read and must survive.
        const string Text = "\uFEFF{ \"playerActivity\": { \"playername\": \"Zoë\", \"ticket\": \"7\" } }";
        using (var world = Start())
        {
            world.Step();
            // Written past MainData, straight into the database, so that the next start meets the
            // damaged text.
            world.Preferences.Set("mainData", Text);
        }

        using var again = Start();
        again.Step();

        Assert.Equal("Zoë", MainData.Instance.playerActivity.playername);
        Assert.Equal(Text, again.Preferences.Text("mainData.broken"));
        Assert.Contains("playerActivity.ticket can't be read", File.ReadAllText(In("game.log")));
    }

    /// <summary>
    /// The second value is what the message must contain: the place in the text when the JSON
    /// breaks off, otherwise the name of the setting at fault. A misspelled name is refused, not
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("{ \"contentServer\": ", "LineNumber")]
    [InlineData("""{ "contentSever": "" }""", "contentSever")]
    [InlineData("""{ "cipherKey": "short" }""", "cipherKey")]
    [InlineData("""{ "worldTimeServer": "ftp://x" }""", "worldTimeServer")]
    public void Malformed_settings_are_named_with_their_fault(string text, string fault)
    {
        File.WriteAllText(In("settings.json"), text);

        var message = Assert.Throws<StartException>(Start).Message;

        Assert.Contains("settings.json", message);
        Assert.Contains(fault, message);
    }

    /// <summary>
    /// A cooldown of 45 shows that the file was read, and 300 that it was refused.
    /// </summary>
    [Theory]
    [InlineData("keys.json", 45)]
    [InlineData("outside", 300)]
    [InlineData("/dev/zero", 300)]
    [InlineData("zero", 300)]
    [InlineData("pipe", 300)]
    [InlineData("large.json", 300)]
    [InlineData("folder", 300)]
    public void Remote_keys_come_only_from_a_small_regular_file_in_the_data_folder(string source, float cooldown)
    {
        const string Keys = """{ "InterstitialCooldown": 45 }""";
        // Lies beside the data folder and borrows its unique name, so that tests running at once
        // don't share it.
        var outside = $"../{Path.GetFileName(folder)}.json";
        File.WriteAllText(In("keys.json"), Keys);
        File.WriteAllText(In(outside), Keys);
        // Drops the closing brace to add a long field and closes the object again. The JSON stays
        // valid, so its size alone can rule it out.
        File.WriteAllText(In("large.json"), Keys[..^1] + $", \"pad\": \"{new string('x', 100_000)}\" }}");
        // The link's name lies inside the data folder, but reading through it would never end.
        File.CreateSymbolicLink(In("zero"), "/dev/zero");
        Directory.CreateDirectory(In("folder"));
        // Opening a pipe to read waits for a writer, and none comes here, so a plain open would
        // hang.
        using (var pipe = Process.Start("mkfifo", [In("pipe")]))
        {
            pipe.WaitForExit();
        }

        var named = source == "outside" ? outside : source;
        File.WriteAllText(In("settings.json"), $$"""{ "remoteConfig": "{{named}}" }""");

        using var world = Start();
        // Waits for the log to tell of the fetch, whichever way it went; the cooldown is read one
        // step later.
        StepUntil(world, () => File.ReadAllText(In("game.log")).Contains("Fetch"));
        world.Step();

        // Dispose removes just the data folder, so this file is deleted here, before an assertion
        // can end the test.
        File.Delete(In(outside));
        Assert.Equal(cooldown, AdsCD.instance.InterCD);
    }

    [Fact]
    public void An_empty_settings_file_sets_nothing_and_a_refusal_is_logged_where_it_can_be()
    {
        File.WriteAllText(In("settings.json"), " \n");
        using (var world = Start())
        {
            world.Step();
        }

        GameStart.Record(folder, new StartException("Refused for a reason"));
        // A file is given as the folder, so no log can be written in it, and Record must bear that
        // without throwing.
        GameStart.Record(In("settings.json"), new StartException("Nowhere to write"));

        Assert.EndsWith("Refused for a reason", File.ReadAllLines(In("game.log"))[^1]);
    }

    [Fact]
    public void A_dead_server_shows_the_notice_and_reconnecting_recovers_once_it_is_up()
    {
        const string Key = "1111222233334444";
        // Nothing listens at this address yet, so the first attempt to load fails; the server
        // takes it later.
        var address = LoopbackServer.FreeAddress();
        File.WriteAllText(In("settings.json"), $$"""{ "contentServer": "{{address}}", "cipherKey": "{{Key}}" }""");
        // Uses the key from the settings, so recovery also shows that the game deciphers with that
        // one.
        ContentPack.Write(new DataFolder(In("site/a")), address, Key);
        using var world = Start();
        StepUntil(world, () => LoadScene.Instance is { noticeDownloadAssetFail.Active: true });

        using var server = new LoopbackServer(address);
        foreach (var file in Directory.GetFiles(In("site/a")))
        {
            server.Files[$"a/{Path.GetFileName(file)}"] = File.ReadAllBytes(file);
        }

        LoadScene.Instance?.Reconnect();
        StepUntil(world, () => LoadScene.Instance is { loadingDone: true });

        Assert.Equal(File.ReadAllBytes(In("site/a/map")), File.ReadAllBytes(In("bundles/map")));
        // The list is stored exactly as it was served, still enciphered.
        Assert.Equal(File.ReadAllBytes(In("site/a/assetbundle_data")), File.ReadAllBytes(In("assetbundle_data")));
    }

    [Fact]
    public void A_server_that_stays_silent_times_out()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        // The system completes connections to a listening socket by itself, so the client connects
        // and then waits for a reply that nobody writes.
        silent.Start();
        // A patience of 100 ms against a deadline of a minute: the silence is what should end this
        // transfer.
        using var web = new HttpWeb(TimeSpan.FromMilliseconds(100), TimeSpan.FromMinutes(1));

        var transfer = web.Get($"http://{silent.LocalEndpoint}/", mostBytes: 1000);

        Assert.True(SpinWait.SpinUntil(() => transfer.IsDone, TimeSpan.FromMinutes(1)));
        Assert.Contains("in time", transfer.Error);
    }

    [Fact]
    public void A_server_that_trickles_runs_out_of_time_as_a_whole()
    {
        using var server = new LoopbackServer { Trickle = TimeSpan.FromMilliseconds(50) };
        server.Files["slow"] = new byte[200];
        using var web = new HttpWeb(patience: TimeSpan.FromSeconds(30), deadline: TimeSpan.FromSeconds(1));

        // The limit is above the 200 bytes served, so size can't be what stops the transfer.
        var transfer = web.Get(server.Address + "slow", mostBytes: 1000);

        // The trickle takes ten seconds and never falls silent for long, so only the deadline ends it, however slow a
        // busy machine is to notice or to send the next byte.
        Assert.True(SpinWait.SpinUntil(() => transfer.IsDone, TimeSpan.FromMinutes(1)));
        Assert.Contains("in time", transfer.Error);
    }

    [Fact]
    public void Many_bundles_come_a_few_at_a_time_and_are_played_offline_once_stored()
    {
        // Holding replies back makes requests overlap, so a client that asked for all twelve at
        // once would show in MostOpen.
        using var server = new LoopbackServer { Hold = TimeSpan.FromMilliseconds(50) };
        Publish(server, Enumerable.Range(1, 12).Select(number => $"b{number}"));
        using (var world = Start())
        {
            StepUntil(world, () => LoadScene.Instance is { loadingDone: true });
        }

        Assert.InRange(server.MostOpen, 1, 3);
        Assert.Equal("b12", File.ReadAllText(In("bundles/b12")));
        // Stopped early so that the second start has nothing but the stored bundles.
        server.Dispose();
        using var offline = Start();
        // Waiting for the failure notice too lets a broken offline start fail at once instead of
        // after a minute.
        StepUntil(
            offline, () => LoadScene.Instance is { loadingDone: true } or { noticeDownloadAssetFail.Active: true });
        Assert.True(LoadScene.Instance?.loadingDone);
    }

    [Fact]
    public void Bundle_names_cant_forge_log_lines_or_take_the_place_of_unfinished_files()
    {
        using var server = new LoopbackServer();
        // The line break would begin a new log line if written raw, and map.part is the name
        // checked below for an unfinished "map".
        Publish(server, ["map", "map.part", "map\n0000-00-00 [ERR] forged", "nul\0"]);
        using (var world = Start())
        {
            StepUntil(world, () => LoadScene.Instance is { loadingDone: true });
        }

        var log = File.ReadAllLines(In("game.log"));
        Assert.DoesNotContain(log, line => line.StartsWith("0000", StringComparison.Ordinal));
        // In a verbatim string \n is a backslash and a letter, so the name must appear escaped and
        // on one line.
        Assert.Contains(log, line => line.Contains(@"map\n0000-00-00 [ERR] forged"));
        Assert.Contains(log, line => line.Contains(@"""nul\u0000"""));
        Assert.Equal("map", File.ReadAllText(In("bundles/map")));
        Assert.False(File.Exists(In("bundles/map.part")));
    }

    [Fact]
    public void A_capped_file_keeps_its_newest_lines()
    {
        // With their line ends the words take 4 bytes each. "one" and "two" make 8, and "six"
        // would make 12, over the cap of 10, so the file moves to lines.old and a new one begins.
        // "end" does the same after "six" and "ten", and the older pair is lost.
        var file = new CappedFile(In("lines"), capBytes: 10);

        "one two six ten end".Split(' ').ToList().ForEach(file.Append);

        Assert.Equal(("six\nten\n", "end\n"), (File.ReadAllText(In("lines.old")), File.ReadAllText(In("lines"))));
    }

    /// <summary>Serves bundles that hold their own names, and sets the folder to fetch them.</summary>
    private void Publish(LoopbackServer server, IEnumerable<string> names)
    {
        var list = new AssetDataJson();
        foreach (var name in names)
        {
            var bytes = Encoding.UTF8.GetBytes(name);
            server.Files[$"a/{name}"] = bytes;
            // The file is kept under the plain name and the link holds the escaped one, which the
            // server unescapes.
            list.assetURLs.Add(
                new AssetURL(AssetURL.HashOf(bytes), name, $"{server.Address}a/{Uri.EscapeDataString(name)}"));
        }

        server.Files["a/assetbundle_data"] = list.Encipher(GameSettings.ShippedCipherKey);
        // Must be written before Start, which reads the settings.
        File.WriteAllText(In("settings.json"), $$"""{ "contentServer": "{{server.Address}}" }""");
    }

    /// <summary>Steps until the test is done, for a minute at most.</summary>
    internal static void StepUntil(World world, Func<bool> done) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // The world is stepped on the test's own thread, and the condition is checked after
            // each step, so at least one step is taken.
            world.Step();
            return done();
        },
        TimeSpan.FromMinutes(1)));

    private World Start() => GameStart.InFolder(folder, seed: 1, TimeProvider.System);

    /// <summary>
    /// A name that begins with "../" leads out of the folder, which the test of remote keys relies
    /// on.
    /// </summary>
    private string In(string name) => Path.Combine(folder, name);
}
