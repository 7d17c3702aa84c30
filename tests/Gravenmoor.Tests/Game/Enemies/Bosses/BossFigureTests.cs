/*
 * Checks boss templates without playing a fight: each is spawned as an inactive copy in an empty
 * world and measured. Timings turns a boss's animation events into lines of text, so two bosses of
 * a family can be compared as lists. Height measures the figure for the comparison with the
 * hunter's model.
 */
using Gravenmoor.Game.Enemies;
using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Shots;

namespace Gravenmoor.Tests.Game.Enemies;

/// <summary>What the figures of the bosses must keep, however they are drawn.</summary>
public sealed class BossFigureTests
{
    [Theory]
    [InlineData("KingSlime", "FrostSlime")]
    [InlineData("Golem", "CrystalGolem")]
    [InlineData("ArcherZombie", "AshArcher")]
    [InlineData("Vampire", "VampireLord")]
    public void A_boss_that_brings_back_a_family_moves_to_its_elders_timings(string elder, string kin)
    {
        using var play = Playtest.Empty();

        // The lists are compared in order, so the same events in another sequence also fail.
        Assert.Equal(Timings(play, elder), Timings(play, kin));
    }

    [Fact]
    public void Every_boss_stands_at_least_twice_as_tall_as_the_hunter()
    {
        using var play = Playtest.Empty();
        var hunter = play.World.Content.Load<Model>("Models/Hunter").Mesh.Bounds.Size.Y;
        var bosses = play.World.Content.PathsUnder("Prefabs/Bosses/").Concat(play.World.Content.PathsUnder(
            "Prefabs/Survival/Bosses/")).Select(play.World.Content.Template).Where(template => !template.IsAbstract)
            .Select(template => template.SpawnInactive())
            .Where(copy => copy.Find<Boss>() is not null || copy.Find<BaseEnemy>() is not null).ToList();

        // Assert.All passes on an empty list, so this guards against a search that finds too few
        // bosses.
        Assert.True(bosses.Count > 12);
        Assert.All(bosses, boss => Assert.True(Height(boss) >= 2 * hunter, $"{boss.Name} is {Height(boss):0.0} tall"));
    }

    /// <summary>When each state that calls the rules calls them, and how long it lasts.</summary>
    private static List<string> Timings(Playtest play, string boss)
    {
        var moves = play.World.Content.Template($"Prefabs/Bosses/{boss}").SpawnInactive().FindBelow<Animator>()!.Moves;
        // Looked up by name below, so two states sharing a name would throw here. A state without
        // events never reaches the result, and times are compared as text, to the millisecond.
        var lengths = moves.States.ToDictionary(state => state.Name, state => state.Length);
        return [.. moves.Events.Select(call =>
            $"{call.State} {lengths[call.State]:0.000} s: {call.Method} at {call.Seconds:0.000} s")];
    }

    /// <summary>All its figures as they stand, a crowd figure's model included.</summary>
    private static float Height(SceneObject boss) => boss.FindBelow<CrowdFigure>() is { } crowd
        ? crowd.Model.Mesh.Bounds.Size.Y
        : ClipShots.Still(boss).Bounds.Size.Y;
}
