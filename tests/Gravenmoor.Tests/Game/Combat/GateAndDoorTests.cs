using Gravenmoor.Game.Combat;

namespace Gravenmoor.Tests.Game.Combat;

public sealed class GateAndDoorTests
{
    /// <summary>
    /// How far every part of a door keeps from the arena's gate, its key stone and all: the two barriers read as two,
    /// and the hunter who has opened the door has some way to go before the fire.
    /// </summary>
    private const float Clearance = 8;

    public static TheoryData<int> Maps => ArenaGateTests.Maps;

    [Theory]
    [MemberData(nameof(Maps))]
    public void Each_arenas_gate_stands_clear_of_the_doors_on_the_way_to_it(int map)
    {
        using var play = StageRun.Load(map);
        play.Step(2);
        var gate = play.First<ArenaGate>();
        var (left, right) = (gate.leftPost.Position.OnMap(), gate.rightPost.Position.OnMap());

        foreach (var door in play.All<DoorSystem>())
        {
            foreach (var part in door.Owner.Children)
            {
                var at = part.Position.OnMap();
                var along = Math.Clamp(Vector2.Dot(at - left, right - left) / (right - left).LengthSquared(), 0, 1);
                var apart = Vector2.Distance(at, Vector2.Lerp(left, right, along));
                Assert.True(apart >= Clearance, $"the door's {part.Name} at {at} is {apart:0.0} from the gate");
            }
        }
    }
}
