/*
 * Loads each map but the tutorial's and checks that its arena gate spans the gap between the side
 * walls, with the fire reaching both and a post beyond each end.
 */
using Gravenmoor.Game.Combat;

namespace Gravenmoor.Tests.Game.Combat;

public sealed class ArenaGateTests
{
    public static TheoryData<int> Maps => [.. StageRun.MapIds().Where(id => id != CombatScene_GameManager.TutorialMap)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Each_arenas_fire_burns_from_a_post_in_one_wall_to_a_post_in_the_other(int map)
    {
        using var play = StageRun.Load(map);
        play.Step(2);
        var gate = play.First<ArenaGate>();
        var (left, right) = gate.Ends;

        // Walls on both sides, nearer than the line's own ends, which lie out in the wilds.
        Assert.InRange(right - left, 8, 14);
        Assert.True(left > -10 && right < 10, $"the gate runs from {left} to {right}");

        // Flames that are switched off don't count. The outermost burning ones must stand half a
        // unit inside the ends, give or take 0.1.
        var flames = gate.flames.Children.Where(flame => flame.Active).Select(flame => flame.LocalPosition.X).ToList();
        Assert.Equal(left + 0.5f, flames.Min(), 0.1f);
        Assert.Equal(right - 0.5f, flames.Max(), 0.1f);
        Assert.True(gate.leftPost.LocalPosition.X < left && gate.rightPost.LocalPosition.X > right);
    }
}
