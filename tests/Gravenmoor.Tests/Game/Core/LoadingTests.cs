/*
 * Plays the loading scene on a test machine whose web replies and stored bundles can be set and
 * read directly. Publish serves bundles with an enciphered list of their hashes, and Load plays
 * one start until loading is done. The machine field keeps its bundles between starts within a
 * test, which is how a second start can find the first one's downloads. Tests that begin with
 * Playtest.Game use the machine of that play instead.
 */
using System.IO.Compression;
using System.Text;

namespace Gravenmoor.Tests.Game.Core;

public sealed class LoadingTests
{
    private const string Server = "http://maps.test";
    private const string List = $"{Server}/a/assetbundle_data";

    private readonly Machine machine = new() { Settings = new GameSettings { ContentServer = Server } };

    [Theory]
    [InlineData(0, SceneIndex.Combat)]
    [InlineData(1, SceneIndex.Hub)]
    public void Offline_the_game_goes_on_to_the_scene_that_the_save_calls_for(int finished, int scene)
    {
        // One value sets both flags: 0 leads to the combat scene and 1 to the hub.
        using var play = Playtest.Game(
            1, save => save.playerActivity.finishPrologue = save.playerActivity.finishTutorial = finished);

        Assert.Equal(scene, play.World.Scenes.Index);
        Assert.Empty(play.Machine.Web.Requests);
        Assert.All(Gravenmoor.Game.GameContent.BundleSources().Keys, name => Assert.NotNull(ContentPack.Open(name)));
    }

    [Fact]
    public void Only_bundles_that_changed_are_downloaded_again()
    {
        Publish(("one", "1"), ("two", "2"));
        Load();
        // "one" keeps its text and so its hash; "two" gets a new hash and has to be fetched.
        Publish(("one", "1"), ("two", "new"));
        machine.Web.Requests.Clear();
        Load();

        Assert.Equal([List, $"{Server}/two"], machine.Web.Requests);
        Assert.Equal("new"u8.ToArray(), machine.Bundles.Read("two"));
    }

    [Theory]
    [InlineData("dead server")]
    [InlineData("garbled list")]
    [InlineData("wrong bytes")]
    [InlineData("unwritable")]
    public void A_failure_holds_the_screen_and_keeps_the_old_file_until_reconnecting_works(string trouble)
    {
        // The stored bytes don't match the hash listed for "new", so the start must download, and
        // each trouble makes that fail in its own way.
        machine.Bundles.Write("map", "old"u8.ToArray());
        Publish(("map", "new"));
        Action cause = trouble switch
        {
            "dead server" => machine.Web.Replies.Clear,
            "garbled list" => () => machine.Web.Serve(List, "AAAA"),
            "wrong bytes" => () => machine.Web.Serve($"{Server}/map", "forged"),
            _ => () => machine.Bundles.Locked.Add("map"),
        };
        // Comes after Publish because it spoils what Publish has served. With "wrong bytes" the
        // list still holds the hash of "new", which "forged" doesn't match.
        cause();
        using var play = Playtest.Boot(machine);

        // Without its first letter the word matches in either case.
        play.ExpectError("ownload", () => play.Wait(3));
        Assert.Equal(SceneIndex.Loading, play.World.Scenes.Index);
        Assert.Equal("old"u8.ToArray(), machine.Bundles.Read("map"));

        Publish(("map", "new"));
        // Serving everything again undoes the first three troubles; this undoes the fourth.
        machine.Bundles.Locked.Clear();
        play.Tap("Reconnect");
        // A second tap must not begin a second download: the list is asked for once at the start
        // and once for both taps.
        play.Tap("Reconnect");
        play.WaitUntil(() => play.Sees("Ready to start!"));
        Assert.Equal(2, machine.Web.Requests.Count(address => address == List));
        Assert.Equal("new"u8.ToArray(), machine.Bundles.Read("map"));
    }

    [Theory]
    [InlineData("../map")]
    [InlineData("")]
    [InlineData("preferences.db")]
    public void A_bundle_with_a_dangerous_name_is_skipped(string name)
    {
        Publish((name, "evil"));
        using var play = Playtest.Boot(machine);

        // The start still reaches its end, since a bad name costs that entry and not the loading.
        play.ExpectError("Skipped the bundle", () => play.WaitUntil(() => play.Sees("Ready to start!")));

        Assert.False(machine.Files.Has(name) || machine.Bundles.Has(name));
    }

    /// <summary>
    /// One case is a single huge entry, the other thousands of tiny ones, so both the unpacked size
    /// and the number of entries are put to the test.
    /// </summary>
    [Theory]
    [InlineData(1, 40_000_000)]
    [InlineData(5000, 1)]
    public void A_bundle_that_unpacks_too_far_costs_only_the_stage_and_is_fetched_afresh(int files, int size)
    {
        using var play = Playtest.Game(
            1,
            save => save.PastTutorials().gates.GrowTo(12),
            SceneIndex.Combat,
            () =>
            {
                CurrencyManager.instance.gate = 2;
                GameServices.Current.Bundles.Write("map", Bomb(files, size));
            });

        play.ExpectError("Failed to load", () => play.Wait(1));
        Assert.True(play.Sees("could not be loaded"));
        play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Hub);

        // The bad bundle must be gone from the store, or the next start would meet it again.
        Assert.False(play.Machine.Bundles.Has("map"));
        using var next = play.Restart();
        Assert.NotNull(ContentPack.Open("map")?.Template("Map 3"));
    }

    [Fact]
    public void The_cipher_agrees_with_other_tools_that_a_server_may_use()
    {
        const string Key = "0123456789012345";
        const string Enciphered = "8bzy/TcoUkEP7aM7H+kpxg==";

        // A round trip alone would pass with any matching pair of methods. The fixed text pins the
        // format itself, and the letters outside ASCII pin the encoding.
        Assert.Equal(Enciphered, StringEncryption.Encrypt("Grüße ∞", Key));
        Assert.Equal("Grüße ∞", StringEncryption.Decrypt(Enciphered, Key));
    }

    private static byte[] Bomb(int files, int size)
    {
        using var bytes = new MemoryStream();
        // The archive is closed before the bytes are taken, because a zip's directory is written
        // at its end on closing.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            for (var file = 0; file < files; file++)
            {
                // Disposed on each pass, as an archive being created allows one open entry at a
                // time.
                using var writer = new StreamWriter(archive.CreateEntry($"Map {file}.yaml").Open());
                // Blanks compress to almost nothing, so the bundle is small until it is unpacked.
                writer.Write(new string(' ', size));
            }
        }

        return bytes.ToArray();
    }

    private void Load()
    {
        using var play = Playtest.Boot(machine);
        play.WaitUntil(() => LoadScene.Instance is { loadingDone: true });
    }

    private void Publish(params (string Name, string Text)[] bundles)
    {
        var list = new AssetDataJson();
        foreach (var (name, text) in bundles)
        {
            list.assetURLs.Add(new AssetURL(AssetURL.HashOf(Encoding.UTF8.GetBytes(text)), name, $"{Server}/{name}"));
            machine.Web.Serve($"{Server}/{name}", text);
        }

        // The settings above name no cipher key, so the list is enciphered with the shipped one.
        machine.Web.Serve(List, list.Encipher(GameSettings.ShippedCipherKey));
    }
}
