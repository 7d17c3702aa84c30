/*
 * Covers the life of the main save: reading damaged text, mending impossible values, and choosing
 * when and what to write. Most loading tests plant text under the key mainData in the machine's
 * store before the game boots, because the save is read during the start. They then look at
 * MainData.Instance for what the game made of it and at the store for the untouched copy. The
 * writing tests compare the live save with StoredSave, which shows what has reached the store.
 * Diary stands for any small record that saves itself.
 */
using System.Text.Json;

namespace Gravenmoor.Tests.Game.Core;

public sealed class SaveTests
{
    [Theory]
    [InlineData("""{ "playerActivity": { "firstPl""")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void An_unreadable_save_is_kept_and_the_game_starts_afresh(string text)
    {
        var machine = new Machine();
        // The key for kept text is already taken, so the new wreck must go to mainData.broken2 and
        // leave the earlier one alone.
        machine.Store.Write("mainData.broken", "an earlier wreck");
        machine.Store.Write("mainData", text);
        using var play = Playtest.Boot(machine);

        play.ExpectError("can't be read", () => play.Step());
        play.Wait(1);

        Assert.Equal(["an earlier wreck", text], Broken(machine));
        Assert.Equal(1, machine.StoredSave.playerActivity.firstPlay);
        Assert.True(play.Sees("a new game begins. Its text is kept in preferences.db, as mainData.broken2."));
    }

    /// <summary>
    /// The ticket is an int, so a string, a fraction, null and 2147483648, one more than
    /// int.MaxValue, are each refused. Names are matched by case, so PLAYERACTIVITY is reported as
    /// unknown.
    /// </summary>
    [Theory]
    [InlineData("\"ticket\": \"7\"", "playerActivity.ticket")]
    [InlineData("\"ticket\": 1.5", "playerActivity.ticket")]
    [InlineData("\"ticket\": 2147483648", "playerActivity.ticket")]
    [InlineData("\"ticket\": null", "playerActivity.ticket")]
    [InlineData("\"isFirstTimeGameplay\": 1", "playerActivity.isFirstTimeGameplay")]
    [InlineData("\"loginDay\": 5", "playerActivity.loginDay")]
    [InlineData("\"PLAYERACTIVITY\": {}", "PLAYERACTIVITY is unknown")]
    public void A_field_that_cant_be_read_keeps_its_default_and_the_rest_stands(string field, string named)
    {
        // With two dollar signs only double braces are filled in, and single ones stay JSON. The
        // bad field stands after good ones and before whole lists, so the test shows that reading
        // goes on past it.
        var text = $$"""
            { "playerActivity": { "finishPrologue": 1, "playername": "Ada", "playedSession": 4, {{field}} },
              "currencies": [{ "amount": 7 }, { "amount": 9 }], "gates": [{ "isUnlock": true, "best": 0.5 }] }
            """;
        var machine = new Machine();
        machine.Store.Write("mainData", text);
        using var play = Playtest.Boot(machine);
        play.Wait(1);

        var save = MainData.Instance;
        var activity = save.playerActivity;
        Assert.Equal(
            (1, 4, 9f, 0.5f),
            (activity.finishPrologue, activity.playedSession, save.currencies[1].amount, save.gates[0].best));
        Assert.Equal("Ada", activity.playername);
        Assert.Contains(play.Log.Lines, line => line.Contains(named));
        Assert.Equal([text], Broken(machine));
        Assert.True(play.Sees("its old text is kept in preferences.db as mainData.broken."));
    }

    [Fact]
    public void Other_kinds_of_damage_cost_only_the_part_they_touch()
    {
        const string Text = "\uFEFF" + """
            { "shopData": [], "gates": 7, "stats": [{ "level": 3 }, 8, { "level": "x", "costLevel": 2 }],
              "playerActivity": { "playername": "Bartholomew the Brave" } }
            """;
        var machine = new Machine();
        machine.Store.Write("mainData", Text);
        using var play = Playtest.Services(machine);

        var save = MainData.Instance;
        // A bad item costs its slot and a bad field costs only itself: the 8 becomes an empty stat
        // (0, 0), while the third stat loses its level "x" but keeps its costLevel of 2.
        Assert.Equal([(3, 0), (0, 0), (0, 2)], save.stats.Take(3).Select(stat => (stat.level, stat.costLevel)));
        // The name is cut to its first 12 characters, and the twelfth is the space.
        Assert.Equal("Bartholomew ", save.playerActivity.playername);
        Assert.All(
            ["byte-order mark", "shopData can't", "gates can't", "stats[1] can't", "stats[2].level can't"],
            fault => Assert.Contains(play.Log.Lines, line => line.Contains(fault)));
        Assert.Equal([Text], Broken(machine));
    }

    [Fact]
    public void A_trade_made_in_one_frame_is_never_stored_half_done()
    {
        using var play = Playtest.Services(1, save => save.PastTutorials().WithCurrency(Tag.Essences, 10));
        (float, float)? midway = null;
        // Posted work runs inside the next step, so both halves of the trade fall in one frame.
        // Between them the store must still show (10, 0), and after the step (0, 20). A save
        // written at once by the first half would show (0, 0).
        play.World.Post(() =>
        {
            CurrencyManager.SubStractCurrency(Tag.Essences, 10);
            midway = Stored();
            CurrencyManager.AddCurrency(Tag.Silver, 20);
        });

        play.Step();

        Assert.Equal((10, 0), midway);
        Assert.Equal((0, 20), Stored());

        (float, float) Stored() => (Amount(Tag.Essences), Amount(Tag.Silver));

        float Amount(int currency) => play.Machine.StoredSave.currencies[currency].amount;
    }

    [Fact]
    public void Impossible_values_are_mended_and_the_rest_of_the_save_stands()
    {
        const string Text = """
            { "playerActivity": { "playername": null, "isFinishTutorialGamePlay": true, "lastWeapon": 99, "novel": 1 },
              "shopData": null, "currencies": [{ "amount": 1e99 }, { "amount": 7 }, null, { "amount": "NaN" }],
              "stats": [{ "level": -4 }, {}, {}, { "costLevel": 2000000000 }, { "level": 5000 }],
              "gates": [{}], "listMapSM": [{ "listRewardHard": [] }] }
            """;
        var machine = new Machine();
        machine.Store.Write("mainData", Text);
        using var play = Playtest.Services(machine);

        var save = MainData.Instance;
        // The 1e99 is too large for a float, and it, the null and the text "NaN" all become 0. The
        // 7 keeps its slot, and the list grows from four entries to eight.
        Assert.Equal([0, 7, 0, 0, 0, 0, 0, 0], save.currencies.Select(slot => slot.amount));
        // The level of -4 counts as no level at all, which leaves the bare base stat.
        Assert.Equal(StatManager.instance.playerStat.stats[Stat.Light].baseStat, StatManager.instance.CurrentLight);
        Assert.True(float.IsFinite(StatManager.instance.PriceOf(Stat.Income)));
        // The power equals the last entry of the table, so a level far beyond the table ends at
        // its top instead of indexing past it.
        Assert.Equal(WeaponManager.instance.weaponsPower.newWeaponPowers[^1].Power, WeaponManager.instance.Power);
        // The weapon number 99 is brought down to 5, the null name becomes empty text, and a gate
        // without fields gets its default claim time of 10800.
        Assert.Equal(
            (5, "", 10800), (save.playerActivity.lastWeapon, save.playerActivity.playername, save.gates[0].claimTime));
        Assert.Equal(3, save.listMapSM[0].listRewardHard.Count);
        Assert.Equal([Text], Broken(machine));
    }

    [Fact]
    public void The_stored_text_holds_the_records_fields_and_nothing_else()
    {
        var stored = JsonDocument.Parse(new MainData().ToText()).RootElement;

        // The names must match the public instance fields in order as well as in content. The two
        // counts below are written by hand, so adding or removing a stored field means changing
        // them too.
        Assert.Equal(
            typeof(MainData).GetFields().Where(field => !field.IsStatic).Select(field => field.Name), Keys(stored));
        Assert.Equal(35, Keys(stored.GetProperty("playerActivity")).Count());
        Assert.Equal(28, Keys(stored.GetProperty("shopData")).Count());

        static IEnumerable<string> Keys(JsonElement record) => record.EnumerateObject().Select(member => member.Name);
    }

    [Fact]
    public void Unsaved_changes_outlast_duplicate_services_and_are_saved_on_quitting()
    {
        using var play = Playtest.Services();
        var first = AdsCD.instance;
        // Setting a field does not save it. The store must still hold 0 after the second set of
        // services has come and gone, and 2 only after Quit.
        MainData.Instance.currentLevelSM = 2;

        play.Spawn("Prefabs/Core/KeptServices");
        play.Step(2);

        Assert.Same(first, Assert.Single(play.World.Scenes.All<AdsCD>()));
        Assert.Equal(0, play.Machine.StoredSave.currentLevelSM);
        play.World.Quit();
        Assert.Equal(2, play.Machine.StoredSave.currentLevelSM);
    }

    [Fact]
    public void A_failed_write_is_shown_and_the_earlier_save_stays()
    {
        using var play = Playtest.Services(1, save => save.PastTutorials().WithCurrency(Tag.Silver, 5));
        play.Machine.Store.IsFull = true;

        // The failed write does not undo the gain: 5 + 10 = 15 stays in memory while the store
        // keeps 5. That is why a plain Save, once there is room again, stores 15.
        play.ExpectError("Could not store mainData", () => CurrencyManager.AddCurrency(Tag.Silver, 10));
        play.Wait(1);

        Assert.True(play.Sees("could not be saved"));
        Assert.Equal(5, play.Machine.StoredSave.currencies[Tag.Silver].amount);
        play.Machine.Store.IsFull = false;
        MainData.Instance.Save();
        Assert.Equal(15, play.Machine.StoredSave.currencies[Tag.Silver].amount);
    }

    [Fact]
    public void A_self_saving_record_takes_over_only_the_fields_that_are_stored()
    {
        using var play = Playtest.Services();
        var diary = Diary.Instance;
        diary.pages = 3;
        diary.SaveToFile("diary");
        // The title changes after the file was written, so the file still holds an empty one. The
        // text set below names only pages, so Load must leave "Kept" alone, while LoadFromFile
        // brings back both old values.
        diary.title = "Kept";

        play.World.Preferences.Set("Diary", """{ "pages": 9 }""");
        diary.Load();
        Assert.Equal((9, "Kept"), (diary.pages, diary.title));

        diary.LoadFromFile("diary");
        diary.Save();
        Assert.Equal("""{"pages":3,"title":""}""", play.World.Preferences.Text("Diary"));
    }

    /// <summary>
    /// Matching by prefix finds the numbered copies, such as mainData.broken2, along with the
    /// first.
    /// </summary>
    private static IEnumerable<string> Broken(Machine machine) =>
        machine.Store.ReadAll().Where(pair => pair.Key.StartsWith("mainData.broken")).Select(pair => pair.Value);

    public sealed class Diary : BaseDataSM<Diary>
    {
        public int pages;
        public string title = "";
    }
}
