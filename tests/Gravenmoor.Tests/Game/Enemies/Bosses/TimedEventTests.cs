/*
 * Renames one event in a copy of the content held in memory, lays that copy over the library, and
 * expects the content check to report exactly one fault with the exact text given. The files on
 * disk are only read.
 */
using Gravenmoor.Game;

namespace Gravenmoor.Tests.Game.Enemies.Bosses;

/// <summary>A boss times its warnings by its clips' events, so the content check holds every clip to them.</summary>
public sealed class TimedEventTests
{
    [Theory]
    [InlineData(
        "Prefabs/Bosses/ArcherZombie", "Moves/Bosses/ArcherZombie", "EndChargingAttack1: end", "EndChargingAttack2: end",
        "test/Prefabs/Bosses/ArcherZombie.yaml:7: ArcherZombie: the code waits for 'EndChargingAttack1' in the state "
        + "'Attack1_Charge', whose clip never calls it (test/Moves/Bosses/ArcherZombie.yaml:7)")]
    [InlineData(
        "Prefabs/Survival/Bosses/ZombieBladeKing", null, "SlashDmg: strike", "MeleeAttack: strike",
        "test/Prefabs/Survival/Bosses/ZombieBladeKing.yaml:12: ZombieBladeKing: the code waits for 'SlashDmg' in clip 1, "
        + "which never calls it")]
    public void A_clip_whose_event_was_renamed_fails_the_check(
        string boss, string? moves, string written, string renamed, string fault)
    {
        using var play = Playtest.Empty();
        // Without a moves file the event stands in the boss's own file, and the edited text then
        // replaces the plain entry under the same key. If the written text were not found, nothing
        // would change and no fault would be reported.
        var edited = moves ?? boss;
        Dictionary<string, string> files = new() { [boss + ".yaml"] = Read(boss) };
        files[edited + ".yaml"] = Read(edited).Replace(written, renamed, StringComparison.Ordinal);
        var library = GameContent.Library.With(new MemorySource("test", files));

        Assert.Equal(fault, Assert.Single(ContentCheck.Run(library)));
    }

    private static string Read(string path) => File.ReadAllText(Path.Combine(FolderSource.Locate(), path + ".yaml"));
}
