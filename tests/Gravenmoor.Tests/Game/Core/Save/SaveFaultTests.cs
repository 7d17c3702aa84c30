/*
 * Plays a well advanced save twice, once intact and once with a single part replaced by a wrong
 * value, and compares the two results leaf by leaf. Faults lists the paths and values, Damage puts
 * one into the fixture's text, and Play writes that text to a database, boots the game on it and
 * flattens the resulting save with Leaves. The intact result is worked out once and shared by the
 * cases. Each damaged case has a folder of its own, which must outlive Play because the test opens
 * the database again afterwards.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Serilog.Core;

namespace Gravenmoor.Tests.Game.Core.Save;

/// <summary>
/// A save with one part damaged, read from a real database and played into the camp: that part takes its default, the
/// player is told, the text is kept, and everything else comes out as it does from the intact save.
/// </summary>
public sealed class SaveFaultTests : IDisposable
{
    private const string Stamp = "2030-03-14 08:55:00";

    /// <summary>
    /// Lazy puts off this full playthrough until the first case needs it, and later cases reuse it.
    /// It must be treated as read-only, since every case is measured against the same dictionary.
    /// </summary>
    private static readonly Lazy<Dictionary<string, string>> Intact = new(() => Play(Fixture().ToText()).Played);

    private readonly string folder = Directory.CreateTempSubdirectory("gravenmoor").FullName;

    /// <summary>
    /// Each row is a path in the notation that Damage reads, and the JSON text to put there. A path
    /// must exist in the fixture up to its last step, so gates[1] relies on the fixture having at
    /// least two gates.
    /// </summary>
    public static TheoryData<string, string> Faults()
    {
        List<(string Path, string Value)> faults = [];
        string[] records = ["playerActivity", "shopData", "idleLevel"];
        string[] lists =
        [
            "dailyMissionTask", "ticketRewards", "currencies", "stats", "weapons", "tasks", "bases", "basezone",
            "gatezone", "gates", "listMapSM",
        ];
        // A record is spoilt by null and by two wrong kinds of JSON, a list and a number.
        foreach (var section in records)
        {
            faults.AddRange([(section, "null"), (section, "[]"), (section, "7")]);
        }

        // For a list the wrong kinds are a record and a string. An empty list is of the right
        // kind, so it is added below only where it counts as damage.
        foreach (var section in lists)
        {
            faults.AddRange([(section, "null"), (section, "{}"), (section, "\"x\"")]);
        }

        // The game grows these before it ever saves, so empty they are damage too; the camp's lists may be empty.
        faults.AddRange(
            new[] { "dailyMissionTask", "ticketRewards", "currencies", "stats", "weapons" }.Select(list => (list, "[]")));
        faults.AddRange([("currentLevelSM", "null"), ("currentDifficultySM", "[]")]);
        faults.AddRange(
        [
            ("playerActivity.playername", "null"), ("playerActivity.playername", "[]"),
            ("playerActivity.playedSession", "null"),
            ("gates[1]", "null"), ("bases[0]", "[]"), ("bases[0].isUnlock", "1"), ("stats[4]", "null"),
        ]);

        // The flags of the steps that are taken once.
        foreach (var flag in new[]
        {
            "convertPower", "loginDay", "date", "firstPlay", "staterpack", "isFirstTimeGameplay",
            "isFinishTutorialGamePlay", "finishPrologue", "finishTutorial", "lastTask", "tutorialBounty",
            "tutorialDaily", "tutorialExplore", "tutorialWorld2", "sm_tutorial", "defeatBoss",
        })
        {
            faults.AddRange([($"playerActivity.{flag}", "null"), ($"playerActivity.{flag}", "[1]")]);
        }

        TheoryData<string, string> table = [];
        faults.ForEach(fault => table.Add(fault.Path, fault.Value));
        return table;
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_damaged_part_takes_its_default_and_changes_nothing_else(string path, string value)
    {
        var text = Damage(Fixture().ToText(), path, value);

        var (played, log, told) = Play(text, folder);

        // The log is searched for the last step of the path alone: "date" for playerActivity.date,
        // but the whole of "gates[1]", which has no dot.
        Assert.Contains(log, line => line.Contains(path.Split('.')[^1]) && line.Contains("keeps its default"));
        Assert.True(told, "The player was not told.");
        // What the camp makes of the damaged part itself, such as a weapon offered for a stage, may be missing.
        var stored = Leaves(Fixture().ToText());
        // The union also catches leaves present in only one of the two plays, whose missing side
        // reads as null. Leaves under the damaged path are excused by a plain text prefix. A leaf
        // may also keep the fixture's value: if the fixture stores 1 and the intact play makes it
        // 2, then 1 and 2 pass and 3 is reported.
        var changed = played.Keys.Union(Intact.Value.Keys)
            .Where(leaf => !leaf.StartsWith(path, StringComparison.Ordinal))
            .Select(leaf => (leaf, Was: Intact.Value.GetValueOrDefault(leaf), Now: played.GetValueOrDefault(leaf)))
            .Where(leaf => leaf.Now != leaf.Was && leaf.Now != stored.GetValueOrDefault(leaf.leaf))
            .Select(leaf => $"{leaf.leaf}: {leaf.Was} became {leaf.Now}");
        Assert.Empty(changed);
        // Play has closed its own store by now, so this reads what really reached the file. The
        // kept copy must match the damaged text character for character.
        using var store = SqlitePreferenceStore.Open(Path.Combine(folder, "preferences.db"), Logger.None);
        Assert.Equal(text, store.ReadAll()["mainData.broken"]);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Well into the game: three stages, four bases, levels bought, missions under way.</summary>
    private static MainData Fixture()
    {
        var save = new MainData().WithBuiltCamp(stages: 3)
            .WithCurrency(Tag.Crystal, 85).WithCurrency(Tag.Silver, 500).WithCurrency(Tag.Essences, 40)
            .WithLevel(Stat.Light, 5).WithLevel(Stat.Speed, 4).WithLevel(Stat.Health, 6).WithLevel(Stat.Income, 3)
            .WithLevel(Stat.WeaponPower, 58);
        var activity = save.playerActivity;
        (activity.loginDay, activity.date) = (Stamp, Stamp);
        (activity.ticket, activity.spinCount, activity.explore) = (2, 1, 1);

        // Not yet enough runs for the idle generator, whose takings would differ with its levels and the time away.
        activity.playedSession = 4;
        activity.haverating = 1;
        // The weapons grow to six before single slots are set, because an index past the end of
        // the list would throw.
        save.weapons.GrowTo(6)[Weapon.Shotgun].level = 20;
        save.weapons[Weapon.DualPistol].level = 28;
        save.dailyMissionTask.GrowTo(9)[Missions.Enemies].progress = 30;
        save.ticketRewards.GrowTo(3)[0].canClaim = true;
        var shop = save.shopData;
        (shop.gempack_01, shop.dailyDealPopup, shop.powerupDealPopup, shop.defeatedCount) = (1, 1, 1, 4);
        shop.noadsDealPopup = shop.firstTimeofTheday = shop.slayerdeal_01_popup = true;
        (save.idleLevel.idlelevel, save.idleLevel.idlestoragelevel) = (2, 3);
        save.listMapSM.GrowTo(2).ForEach(map => (map.isUnlock, map.best) = (1, 0.4f));
        (save.currentLevelSM, save.currentDifficultySM) = (1, 1);
        return save;
    }

    /// <summary>
    /// Replaces the one value at the path and returns the whole text. The parent of the last step
    /// is looked up first, because a JSON node is replaced through its owner.
    /// </summary>
    private static string Damage(string text, string path, string value)
    {
        var root = JsonNode.Parse(text)!;
        // Putting a dot before each bracket makes an index a step of its own: "bases[0].isUnlock"
        // becomes "bases", "[0]" and "isUnlock".
        var steps = path.Replace("[", ".[").Split('.');
        // Every step but the last is followed from the root. A path of one step, such as "gates",
        // follows none and leaves the root itself as the owner.
        var owner = steps[..^1].Aggregate(root, Step);
        // Parsing the text "null" gives a C# null, and assigning that to a member or an item
        // writes a JSON null there instead of removing it.
        var replacement = JsonNode.Parse(value);
        if (steps[^1] is ['[', .. var index, ']'])
        {
            owner.AsArray()[int.Parse(index)] = replacement;
        }
        else
        {
            owner.AsObject()[steps[^1]] = replacement;
        }

        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });

        static JsonNode Step(JsonNode node, string step) =>
            step is ['[', .. var index, ']'] ? node[int.Parse(index)]! : node[step]!;
    }

    /// <summary>Starts on a database that holds the text, into the camp, and plays a second there.</summary>
    private static (Dictionary<string, string> Played, List<string> Log, bool Told) Play(string text, string? into = null)
    {
        // Without a folder from the caller, Play makes one and deletes it at the end. A folder
        // passed in stays the caller's, with the database still in it.
        var folder = into ?? Directory.CreateTempSubdirectory("gravenmoor").FullName;
        try
        {
            using var store = SqlitePreferenceStore.Open(Path.Combine(folder, "preferences.db"), Logger.None);
            store.Write(MainData.Key, text);
            var machine = new Machine { Database = store };
            using var play = Playtest.Boot(machine);
            play.FinishLoading();
            play.Wait(1);
            var told = play.Sees("mainData.broken");
            // The leaves are read while the game still runs. On leaving the try block the play is
            // disposed first, then the store, and only then does the finally block delete the
            // folder with the closed database.
            return (Leaves(MainData.Instance.ToText()), [.. play.Log.Lines], told);
        }
        finally
        {
            if (into is null)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>
    /// Flattens a save into paths and values, so that two saves can be compared without regard to
    /// member order: { "a": { "b": [1, 2] } } gives "a.b[0]" as 1 and "a.b[1]" as 2. Empty records
    /// and lists yield no entry.
    /// </summary>
    private static Dictionary<string, string> Leaves(string text)
    {
        Dictionary<string, string> leaves = [];
        Walk(JsonNode.Parse(text)!, "");
        return leaves;

        void Walk(JsonNode node, string path)
        {
            switch (node)
            {
                case JsonObject record:
                    foreach (var (name, member) in record)
                    {
                        Walk(member!, path == "" ? name : $"{path}.{name}");
                    }

                    break;
                case JsonArray list:
                    foreach (var (index, item) in list.Index())
                    {
                        Walk(item!, $"{path}[{index}]");
                    }

                    break;
                default:
                    // The value stays as JSON text, so the number 1 and the string "1" count as
                    // different.
                    leaves[path] = node.ToJsonString();
                    break;
            }
        }
    }
}
