/*
 * Feeds the game altered copies of one shipped stage bundle and checks that loading fails cleanly
 * and recovers. Hostile maps each case name to a function that builds its archive, mostly by
 * replacing text in the stage's YAML through Packed. The theory puts that archive in the bundle
 * store before combat loads, waits for the error and the return to the hub, then restarts and
 * loads the stage again. The replacements rely on exact text in the shipped map: if it changes,
 * the edit does nothing, the stage loads and the case fails for want of an error.
 */
using System.Buffers.Binary;
using System.Text;
using Gravenmoor.Game;
using Gravenmoor.Game.Combat;

namespace Gravenmoor.Tests.Game.Core;

/// <summary>
/// Bundles that fit within what may be unpacked, yet ask for more than a machine has: each costs only its stage, and
/// the next start plays a good copy. Rows marked "just past" ask for a little more than a map may, where the real
/// thing would fill the memory of a game that had no bounds.
/// </summary>
public sealed class HostileBundleTests
{
    /// <summary>
    /// Used both as the key into the bundle sources and as the name in the machine's store, so the
    /// altered archive stands where the game looks for the stage.
    /// </summary>
    private const string Bundle = "map";
    private const string Stage = "Map 3";
    /// <summary>
    /// Must match the shipped map letter for letter, since two cases replace this whole run of
    /// text.
    /// </summary>
    private const string Slimes = "Number: 4, EnemyBonusRate: 25, Bonus_HP: 15";

    /// <summary>The third stage, as its bundle ships, with one change made to what a server sent.</summary>
    public static TheoryData<string> Kinds => [.. Hostile.Keys];

    /// <summary>
    /// The values are functions, so listing the names for the theory packs nothing and each row
    /// builds only its own archive. Several cases pass a limit only by multiplying: 11 groups of
    /// 100 foes make 1100, and a repeat of 150 within another of 150 makes 22,500 stones, though
    /// each number alone looks modest.
    /// </summary>
    private static Dictionary<string, Func<byte[]>> Hostile => new()
    {
        ["alias bomb"] = () => Packed(map => map.Replace("params:\n", "params:\n" + AliasLadder(wide: 9))),
        ["a few aliases"] = () => Packed(map => map.Replace("params:\n", "params:\n" + AliasLadder(wide: 2))),
        ["nested aliases"] = () => Packed(map => map
            .Replace("  bats: { ID: 4, Number: 3 }", "  bats: &bats { ID: 4, Number: 3 }\n  pack: &pack [*bats, *bats]")
            .Replace("groups: [$drowned] }", "groups: *pack }")),
        ["huge Number"] = () => Packed(map => map.Replace(Slimes, "Number: 2000000000")),
        ["Number just past"] = () => Packed(map => map.Replace(Slimes, "Number: 101")),
        ["groups in a zone just past"] = () => Packed(map => map.Replace(
            "groups: [$drowned] }", $"groups: [{string.Join(", ", Enumerable.Repeat("$archers", 21))}] }}")),
        ["foes of a map"] = () => Packed(map => map.Replace(
            "  foes:\n",
            "  foes:\n" + Lines(11, "    - { at: [0, 0, 60], groups: [{ ID: 3, Number: 100 }] }"))),
        ["loot in a chest"] = () => Packed(map => map.Replace("essences: 18", "essences: 1000000000")),
        ["loot just past"] = () => Packed(map => map.Replace("essences: 18", "essences: 401")),
        ["repeats in repeats"] = () => Packed(
            map => map.Replace("children:\n", "children:\n  Heaps: { repeat: 1000, base: Prefabs/Heap }\n"),
            ("Prefabs/Heap.yaml", "children: { Stone: { repeat: 1000 } }")),
        ["repeats just past"] = () => Packed(
            map => map.Replace("children:\n", "children:\n  Heaps: { repeat: 150, base: Prefabs/Heap }\n"),
            ("Prefabs/Heap.yaml", "children: { Stone: { repeat: 150 } }")),
        ["landmarks"] = () => Packed(map => map.Replace(
            "        landmarks:\n",
            "        landmarks:\n" + Lines(1001, "          - { prop: Log, at: [0, 100] }"))),
        ["long trail"] = () => Packed(map => map.Replace(
            "        trails:\n", "        trails:\n          - points: [[0, 0, 12], [0, 1000000, 12]]\n")),
        ["trail just past"] = () => Packed(map => map.Replace(
            "        trails:\n", "        trails:\n          - points: [[0, 0, 12], [0, 2100, 12]]\n")),
        ["zigzag trail"] = () => Packed(map => map.Replace(
            "        trails:\n",
            "        trails:\n          - points: ["
            + string.Join(", ", Enumerable.Range(0, 60).Select(i => $"[{i % 2 * 900}, {i * 30}, 1]")) + "]\n")),
        ["dense scenery"] = () => Packed(
            map => map,
            ("Themes/Bog.yaml", GameContent.Library.ReadFile("Themes/Bog.yaml").Replace("every: 1.2", "every: 0.01"))),
        ["boss volley just past"] = () => Packed(map => map.Replace(
            "turn: 180 }", "turn: 180, BatBoss: { numberOfAttack2: 41 } }")),
        ["prop copies just past"] = () => Packed(map => Placing(
            map, "Buds: { PropScatter: { mesh: Models/Props/Glowbuds, range: 11, copies: 151 } }")),
        ["formation just past"] = () => Packed(map => Placing(
            map, "Wedge: { TriangleFormation: { _unitDepth: 31 } }")),
        ["copies in a model"] = () => Packed(map => Placing(
            map, "Cairn: { model: { parts: [box 1 stone row 40 1 0 0 row 30 0 0 1] } }")),
        ["triangles in a model"] = () => Packed(map => Placing(
            map, "Boulder: { model: { parts: [ball 1 stone sides 200 row 2 3 0 0] } }")),
        ["a long tube in a model"] = () => Packed(map => Placing(
            map, "Rail: { model: { parts: [tube 0 0 0 .1 0 5 0 .1 stone curve 200 sides 200] } }")),
        ["sound length just past"] = () => Packed(map => Placing(
            map, "Drone: { SoundCue: { clip: { layers: [{ decay: 401 }] } } }")),
        ["score length just past"] = () => Packed(map => Placing(
            map,
            "Drone: { SoundCue: { clip: { score: { tempo: 3, musicians: { drum: { instrument: Instruments/Lute } },"
            + " sections: { long: { drum: D3:41 } } } } } }")),
        ["directory of too many files"] = () => StatingEntries(Packed(map => map), ushort.MaxValue),
    };

    /// <summary>
    /// Rows carry just the name, and the archive is looked up by it inside the test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_bundle_that_asks_too_much_costs_only_its_stage_and_is_fetched_afresh(string kind)
    {
        using var play = Playtest.Game(
            1,
            save => save.PastTutorials().gates.GrowTo(12),
            SceneIndex.Combat,
            () =>
            {
                // Gates count from zero, so 2 selects the stage whose IdMap is 3. This and the
                // write below have to come before the combat scene loads, or the shipped stage
                // would be played.
                CurrencyManager.instance.gate = 2;
                GameServices.Current.Bundles.Write(Bundle, Hostile[kind]());
            });

        // The load error is expected within this second; a case that loads without one fails here.
        play.ExpectError("Failed to load", () => play.Wait(1));
        Assert.True(play.Sees("could not be loaded"));
        play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Hub);
        // The stored copy must be gone, or the next start would read the same archive again and
        // fail the same way.
        Assert.False(play.Machine.Bundles.Has(Bundle));

        using var next = play.Restart();
        // The gate was set on the manager of the earlier start, so it has to be chosen again for
        // this one.
        CurrencyManager.instance.gate = 2;
        next.World.Scenes.Load(SceneIndex.Combat);
        next.Step();
        // Loading the scene doesn't yet give a map, as the bundle is fetched and unpacked over
        // later frames.
        next.WaitUntil(() => CombatScene_GameManager.Instance.HasMap);
        Assert.Equal(3, CombatScene_GameManager.Instance.IdMap);
    }

    /// <summary>The map with one more object placed among its children.</summary>
    private static string Placing(string map, string child) => map.Replace("children:\n", $"children:\n  {child}\n");

    /// <summary>
    /// Each copy ends in a line break, so the block can go straight before the list items that
    /// follow it in the map.
    /// </summary>
    private static string Lines(int count, string line) => string.Concat(Enumerable.Repeat(line + "\n", count));

    /// <summary>Ten levels, each naming the one before so many times: nine make billions of values.</summary>
    private static string AliasLadder(int wide) => string.Concat(Enumerable.Range(0, 10).Select(level =>
    {
        // Level 0 holds plain words and each later level names the one before, as in [*l0, *l0]
        // for a width of 2. Fully expanded, the last level has wide to the tenth power values:
        // 1024 for 2, and 3,486,784,401 for 9.
        var items = string.Join(", ", Enumerable.Repeat(level == 0 ? "lol" : $"*l{level - 1}", wide));
        return $"  l{level}: &l{level} [{items}]\n";
    }));

    /// <summary>Packs the shipped bundle as the build does, with the stage's map changed and files added.</summary>
    private static byte[] Packed(Func<string, string> change, params (string File, string Text)[] more)
    {
        var source = GameContent.BundleSources()[Bundle];
        var texts = source.Files.ToDictionary(file => file, source.Read);
        var file = $"{Stage}.yaml";
        // The searched texts contain bare line feeds, so a checkout with other line endings would
        // match none of them.
        var changed = change(texts[file].ReplaceLineEndings("\n"));
        texts[file] = changed;
        foreach (var (name, text) in more)
        {
            // Assigning by key replaces a file the bundle already has and adds one it lacks; Add
            // would throw on the former.
            texts[name] = text;
        }

        // Written with its full name because Bundle alone means the string constant of this class.
        return Gravenmoor.Engine.Content.Bundle.Pack(new MemorySource(Bundle, texts));
    }

    /// <summary>The archive as it is, but for the count that its end record gives.</summary>
    private static byte[] StatingEntries(byte[] archive, ushort count)
    {
        // Searches from the back, as a ZIP archive's end record comes last and the same bytes
        // could turn up earlier in packed data.
        var end = archive.AsSpan().LastIndexOf("PK\u0005\u0006"u8);
        // The end record gives the entry count twice, at offset 8 for this disk and at 10 for the
        // whole archive. Both are changed so that they agree, in the caller's own array, while the
        // real entries stay as they were.
        BinaryPrimitives.WriteUInt16LittleEndian(archive.AsSpan(end + 8), count);
        BinaryPrimitives.WriteUInt16LittleEndian(archive.AsSpan(end + 10), count);
        return archive;
    }
}
