/*
 * Damages saves, data files, map bundles and the server's list, then boots or plays the game to
 * see that it carries on. Damage is drawn from a Dice with a fixed seed, and Assert.All goes
 * through the seeds and names those that fail. Garbled produces the broken bytes, and
 * PlayThroughComplaints steps the world where logged errors are acceptable but component failures
 * are not.
 */
using Gravenmoor.Tools.Monkey;

namespace Gravenmoor.Tests.Game.Core;

/// <summary>Whatever has become of the player's files, the game starts, and can be played.</summary>
public sealed class DamageTests
{
    private const string Server = "http://maps.test";
    private const string MapBundle = "map";

    /// <summary>
    /// Each scene has its own twenty seeds, from scene × 1000 on, so no two scenes share a damaged
    /// save.
    /// </summary>
    [Theory]
    [InlineData(SceneIndex.Hub)]
    [InlineData(SceneIndex.Combat)]
    [InlineData(SceneIndex.Survival)]
    public void Saves_with_short_lists_and_wild_numbers_can_be_played(int scene) => Assert.All(
        Enumerable.Range(scene * 1000, 20),
        seed =>
        {
            var dice = new Dice(seed);
            new Outing(dice, new Tally()).Play(Outset.Damaged(dice, scene), seconds: 10);
        });

    [Fact]
    public void A_save_that_is_cut_short_anywhere_is_kept_and_the_game_begins_afresh()
    {
        var whole = new MainData().WithBuiltCamp(stages: 5).ToText();
        // A single character, a third of the text, and all but the last character.
        Assert.All([1, whole.Length / 3, whole.Length - 1], length =>
        {
            var machine = new Machine();
            machine.Store.Write(MainData.Key, whole[..length]);
            using var play = Playtest.Boot(machine);

            play.ExpectError("can't be read", () => play.FinishLoading());

            new Outing(new Dice(1), new Tally()).Play(play, seconds: 0);
            // The unreadable text must be kept, unchanged, under the key with .broken added, so
            // starting afresh does not destroy it.
            Assert.Equal(whole[..length], machine.Store.ReadAll()[$"{MainData.Key}.broken"]);
        });
    }

    [Fact]
    public void Garbled_files_in_the_data_folder_are_fetched_again() => Assert.All(Enumerable.Range(0, 4), seed =>
    {
        var first = Playtest.Game(seed, save => save.WithBuiltCamp(stages: 1));
        // These stores are taken from the first machine and read again after the restart, which
        // works because the restarted game uses the same ones.
        var (files, bundles, dice) = (first.Machine.Files, first.Machine.Bundles, new Dice(seed));
        var whole = bundles.Read(MapBundle);
        bundles.Write(MapBundle, Garbled(whole, dice));
        files.Write(AssetDataJson.FileName, Garbled(files.Read(AssetDataJson.FileName), dice));

        using var play = first.Restart();

        Assert.Equal(whole, bundles.Read(MapBundle));
    });

    [Fact]
    public void A_garbled_list_from_the_server_ends_in_the_offer_to_reconnect_or_in_a_start()
    {
        var site = new MemoryFiles();
        ContentPack.Write(site, Server);
        Assert.All(Enumerable.Range(0, 60), seed =>
        {
            var machine = new Machine { Settings = new GameSettings { ContentServer = Server } };
            // The bundle is served whole; only the list that describes it is damaged, differently
            // for each seed.
            machine.Web.Serve(ContentPack.AddressOf(Server, MapBundle), site.Read(MapBundle));
            machine.Web.Serve(
                ContentPack.AddressOf(Server, AssetDataJson.FileName),
                Garbled(site.Read(AssetDataJson.FileName), new Dice(seed)));
            using var play = Playtest.Boot(machine);

            PlayThroughComplaints(play, () => play.CanTap("Reconnect") || play.Sees("Ready to start!"));
        });
    }

    [Fact]
    public void A_bundle_that_is_garbled_behind_the_games_back_leads_to_the_stage_or_home()
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(stages: 1));
        var whole = play.Machine.Bundles.Read(MapBundle);
        // Each round garbles the whole bundle anew, so damage does not pile up, although all
        // twelve rounds share one running game.
        Assert.All(Enumerable.Range(0, 12), seed =>
        {
            play.Machine.Bundles.Write(MapBundle, Garbled(whole, new Dice(seed)));
            CurrencyManager.instance.gate = 1;
            play.World.Scenes.Load(SceneIndex.Combat);
            // Lets the scene change begin; otherwise the index could still read Hub and end the
            // wait below at once.
            play.Step();

            PlayThroughComplaints(play, () => play.World.Scenes.Index == SceneIndex.Hub
                || Gravenmoor.Game.Combat.CombatScene_GameManager.Instance.HasMap);
        });
    }

    /// <summary>The game may log what is wrong with a file, but no component may fail over it.</summary>
    private static void PlayThroughComplaints(Playtest play, Func<bool> until)
    {
        for (var frame = 0; !until(); frame++)
        {
            // Bounds the wait at 1200 frames, which is 20 seconds at 60 frames a second, so a game
            // that hangs silently fails the test.
            Assert.True(frame < 1200, "The game neither went on nor said what is wrong.");
            play.World.Step();
            // Taking the errors in every frame clears them, so ordinary complaints are passed over
            // and only those that begin with "Failure on" fail.
            Assert.DoesNotContain(play.Log.TakeErrors(), error => error.StartsWith("Failure on"));
        }
    }

    private static byte[] Garbled(byte[] whole, Dice dice)
    {
        // In about three cases of ten the end is cut off, leaving at least one byte to damage;
        // otherwise a copy is made, so the caller's array stays whole.
        var bytes = dice.Chance(0.3f) ? whole[..dice.Range(1, whole.Length)] : [.. whole];
        for (var left = dice.Pick([1, 1, 20]); left > 0; left--)
        {
            // Flips one of the three lowest bits, which often leaves text plausible: the digit 1
            // becomes 0, 3 or 5. Two cases in three get one flip, the others 20, some of which may
            // cancel out.
            bytes[dice.Range(0, bytes.Length)] ^= (byte)(1 << dice.Range(0, 3));
        }

        return bytes;
    }
}
