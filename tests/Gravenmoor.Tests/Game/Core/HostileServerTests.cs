/*
 * Runs the whole game against a web server on this machine that sends oversized, endless, misnamed
 * or repeated content, then checks what reached the data folder and the screen. Tests write
 * settings.json before a start, because the game finds the server's address there. Publish and
 * Make set what the server sends, Boot plays one start through the loading screen, and the
 * assertions read the folder and the server's counters. The folder outlives a Boot, so a start
 * begins with what the one before it stored.
 */
using System.Text;

namespace Gravenmoor.Tests.Game.Core;

/// <summary>
/// What servers may send that the game must not take: through the real client, from a server on this machine, on a
/// real data folder.
/// </summary>
public sealed class HostileServerTests : IDisposable
{
    private const int MiB = 1024 * 1024;
    /// <summary>
    /// Has no leading slash, since the server trims it from a path before looking the path up.
    /// Without its first two characters it is the list's file name in the data folder.
    /// </summary>
    private const string List = "a/assetbundle_data";
    private const string GoodMap = "the map as it was";

    private readonly string folder = Directory.CreateTempSubdirectory("gravenmoor").FullName;
    private readonly LoopbackServer server = new();

    private enum Outcome
    {
        Ready,
        Failed,
    }

    public void Dispose()
    {
        // The server stops first, so no reply is still running for a folder that is gone. A test
        // may have stopped it already, as a second call does nothing.
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(MiB, true, false)]
    [InlineData(MiB, false, false)]
    public void A_time_answer_or_remote_config_of_more_than_a_few_kilobytes_is_refused(
        int padding, bool isLengthStated, bool isTaken)
    {
        // The blanks go before the closing brace, where JSON allows them, so a padded answer is
        // still valid and its size is the one ground for refusing it.
        var blanks = new string(' ', padding);
        server.Files["api/ip"] = Encoding.UTF8.GetBytes($$"""{ "datetime": "2026-06-02 03:04:05"{{blanks}} }""");
        server.Files["rc.json"] = Encoding.UTF8.GetBytes($$"""{ "InterstitialCooldown": 45{{blanks}} }""");
        if (!isLengthStated)
        {
            // Such a reply carries no length to refuse it by, so the limit has to hold while the
            // bytes come in.
            server.Unstated["api/ip"] = server.Unstated["rc.json"] = true;
        }

        File.WriteAllText(In("settings.json"), $$"""
            { "worldTimeServer": "{{server.Address}}", "remoteConfig": "{{server.Address}}rc.json" }
            """);
        using var world = Start();
        // The two answers arrive independently. The log is consulted because a refused config
        // leaves InterCD unchanged, which looks the same as one that has not come yet.
        RealServicesTests.StepUntil(world, () => WorldTimeAPI.Instance.IsSettled
            && (AdsCD.instance.InterCD == 45 || File.ReadAllText(In("game.log")).Contains("Fetch encountered")));

        Assert.Equal(isTaken, WorldTimeAPI.Instance.IsTimeLoaded);
        // 300 is the cooldown that stands when no remote config was taken.
        Assert.Equal(isTaken ? 45 : 300, AdsCD.instance.InterCD);
    }

    /// <summary>
    /// Each hostile list or bundle comes after a good map was stored, and stays for a second start: a refused list
    /// leaves the stored map to play, a refused bundle holds the screen, and neither is fetched at every start.
    /// </summary>
    [Theory]
    [InlineData("names")]
    [InlineData("twice")]
    [InlineData("too many")]
    [InlineData("list too large")]
    [InlineData("list stated too large")]
    [InlineData("list without end")]
    [InlineData("bundle too large")]
    [InlineData("bundle stated too large")]
    [InlineData("bundle without end")]
    [InlineData("too large in all")]
    [InlineData("no longer listed")]
    public void A_hostile_list_or_bundle_costs_only_itself_at_this_start_and_the_next(string trouble)
    {
        // One of the cases offers a bundle called rc.json, which must not end up over this file.
        File.WriteAllText(In("rc.json"), "the player's own");
        File.WriteAllText(In("settings.json"), $$"""{ "contentServer": "{{server.Address}}" }""");
        Publish(("map", GoodMap));
        Assert.Equal(Outcome.Ready, Boot());

        var (expected, stored) = Make(trouble);
        for (var start = 0; start < 2; start++)
        {
            server.Asked.Clear();
            // The server's count runs on across starts, so one start's traffic is the difference.
            var sent = server.Sent;
            Assert.Equal(expected, Boot());
            // An endless reply, or one that states 1 GiB, would run past this if the client read
            // on instead of hanging up.
            Assert.InRange(server.Sent - sent, 0, 24 * MiB);
            if (expected == Outcome.Ready)
            {
                // A start that succeeds asks for the list and no bundle: what is stored already
                // matches, and refused entries are not tried.
                Assert.Equal([List], server.Asked);
            }

            // Which of the large ones came last, and was refused, is left to the network.
            var names = Directory.GetFiles(In("bundles")).Select(Path.GetFileName).OfType<string>();
            // Cutting the digits turns big1 to big4 into "big", so stored files big1, big3, big4
            // and map compare as big, big, big, map. Sorting is needed because GetFiles promises
            // no order.
            Assert.Equal(stored, names.Select(name => name.TrimEnd("1234".ToCharArray())).Order());
        }

        Assert.Equal("the player's own", File.ReadAllText(In("rc.json")));
        Assert.True(!stored.Contains("map") || File.ReadAllText(In("bundles/map")) == GoodMap);
        Assert.InRange(Directory.GetFiles(In("bundles")).Sum(file => new FileInfo(file).Length), 0, 16 * MiB);
        var log = File.ReadAllText(In("game.log"));
        Assert.True(trouble != "names" || (log.Contains(@"""\u001B[2Jmap""") && log.Contains(@""" map """)
            && log.Contains(@"""\u200Fpam""")));
    }

    [Fact]
    public void Bundles_that_an_earlier_version_kept_beside_the_save_move_only_if_the_stored_list_vouches_for_them()
    {
        File.WriteAllText(In("settings.json"), $$"""{ "contentServer": "{{server.Address}}" }""");
        Publish(("map", GoodMap), ("notes", "a bundle"));
        // Puts the list where an earlier start would have stored it, with the hashes of both
        // bundles.
        File.WriteAllBytes(In(List[2..]), server.Files[List]);
        File.WriteAllText(In("map"), GoodMap);
        // Shares its name with a listed bundle but not its hash, so it must stay where it is.
        File.WriteAllText(In("notes"), "the player's own");
        // The list's bytes and the address can still be read from the stopped server further down.
        server.Dispose();

        // The start fails for want of "notes", yet the map, whose hash matches, has moved by then.
        Assert.Equal(Outcome.Failed, Boot());
        Assert.Equal(GoodMap, File.ReadAllText(In("bundles/map")));
        Assert.False(File.Exists(In("map")));
        // It takes the same address because the settings and the links in the list point there.
        // The map is not served: asking for it would show in Asked.
        using var again = new LoopbackServer(server.Address);
        again.Files[List] = server.Files[List];
        again.Files["a/notes"] = server.Files["a/notes"];
        Assert.Equal(Outcome.Ready, Boot());

        Assert.Equal(["a/assetbundle_data", "a/notes"], again.Asked);
        Assert.Equal("the player's own", File.ReadAllText(In("notes")));
    }

    /// <summary>Sets the server up for the trouble: what the loading screen then shows, and the bundles stored.</summary>
    private (Outcome Expected, string[] Stored) Make(string trouble)
    {
        var big = new string('b', 4 * MiB);
        switch (trouble)
        {
            case "names":
                // The map is listed unchanged and needs no download, so a request for any bundle
                // would betray that one of the odd names was accepted.
                Publish(
                    ("map", GoodMap), ("\u001b[2Jmap", "x"), ("\u200fpam", "x"), (" map ", "x"), ("rc.json", "x"),
                    (new string('a', 251), "x"), ("Map", "x"), ("map.part", "x"), ("a b", "x"));
                return (Outcome.Ready, ["map"]);
            case "twice":
                // Both entries agree on name and hash and differ from the stored map, so taking
                // either would replace GoodMap.
                Publish(("map", "another map"), ("map", "another map"));
                return (Outcome.Ready, ["map"]);
            case "too many":
                Publish([("map", GoodMap), .. Enumerable.Range(1, 16).Select(n => ($"b{n}", "x"))]);
                return (Outcome.Ready, ["map"]);
            case "list too large":
                // The padded list still decodes and offers another map, so a list taken in spite
                // of its size would show in the stored file.
                Publish([("map", "another map")], padding: 100_000);
                return (Outcome.Ready, ["map"]);
            case "list stated too large" or "list without end":
                server.Endless[List] = trouble.Contains("stated") ? 1024L * MiB : null;
                return (Outcome.Ready, ["map"]);
            case "bundle too large":
                // One byte more than 4 MiB.
                Publish(("map", big + "b"));
                return (Outcome.Failed, ["map"]);
            case "bundle stated too large" or "bundle without end":
                Publish(("map", "another map"));
                // Has to come after Publish, which clears Endless.
                server.Endless["a/map"] = trouble.Contains("stated") ? 1024L * MiB : null;
                return (Outcome.Failed, ["map"]);
            case "too large in all":
                // Bundle n has 4 MiB - n + 1 bytes, so none is over 4 MiB. The four make 16 MiB -
                // 6, and the map's 17 bytes bring the sum to 16 MiB + 11, just past what the test
                // allows in all.
                Publish([("map", GoodMap), .. Enumerable.Range(1, 4).Select(n => ($"big{n}", big[n..] + n))]);
                return (Outcome.Failed, ["big", "big", "big", "map"]);
            default:
                Publish(("map", GoodMap), ("other", "x"));
                // This start stores "other" as well, so the starts under test need no download and
                // have just the map to drop.
                Assert.Equal(Outcome.Ready, Boot());
                Publish(("other", "x"));
                return (Outcome.Ready, ["other"]);
        }
    }

    /// <summary>Serves bundles under their names, and a list of them, padded with blanks to a length.</summary>
    private void Publish((string Name, string Text)[] bundles, int padding = 0)
    {
        server.Endless.Clear();
        // Select is lazy: the files are put on the server while the serializer walks the entries
        // below. Of two bundles with one name, the later text is served.
        var entries = bundles.Select(bundle =>
        {
            var bytes = Encoding.UTF8.GetBytes(bundle.Text);
            server.Files[$"a/{bundle.Name}"] = bytes;
            // Escaping makes a valid link of names with blanks or control characters, and the
            // server undoes it before its lookup.
            var link = $"{server.Address}a/{Uri.EscapeDataString(bundle.Name)}";
            return new AssetURL(AssetURL.HashOf(bytes), bundle.Name, link);
        });
        var json = System.Text.Json.JsonSerializer.Serialize(new { assetURLs = entries });
        server.Files[List] = Encoding.UTF8.GetBytes(
            StringEncryption.Encrypt(json + new string(' ', padding), GameSettings.ShippedCipherKey));
    }

    /// <summary>
    /// The 0 picks the overload above; without it this method would call itself.
    /// </summary>
    private void Publish(params (string Name, string Text)[] bundles) => Publish(bundles, 0);

    /// <summary>Starts the game, and stops it once the loading screen has let the next scene in or given up.</summary>
    private Outcome Boot()
    {
        using var world = Start();
        RealServicesTests.StepUntil(world, () => LoadScene.Instance is { loadingDone: true } or { noticeDownloadAssetFail.Active: true });
        // The wait ends on either state, so a second look tells which it was. The world is
        // disposed after that, which frees the folder for the next start.
        return LoadScene.Instance is { loadingDone: true } ? Outcome.Ready : Outcome.Failed;
    }

    private World Start() => GameStart.InFolder(folder, seed: 1, TimeProvider.System);

    private string In(string name) => Path.Combine(folder, name);
}
