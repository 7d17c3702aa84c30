/*
 * Walks a hunter against obstacles in several places and checks that pushing the stick past them
 * never leaves him stuck. A Walkabout builds the place, each Lean describes one try with its
 * start, goal and obstruction, and walk.Lean plays the try and tells whether he got through. The
 * first test collects its tries from the place itself, while the second builds its own around a
 * gate's key pad. Both check that enough tries were found before they trust the result.
 */
using Gravenmoor.Game.Combat;

namespace Gravenmoor.Tests.Game.Footing;

public sealed class GettingRoundTests
{
    public static TheoryData<string, ObstructionKind[]> Places => new()
    {
        { "camp", [ObstructionKind.Corner, ObstructionKind.Post, ObstructionKind.RoundProp, ObstructionKind.SquareProp] },
        { "second camp", [ObstructionKind.Corner, ObstructionKind.Post, ObstructionKind.RoundProp, ObstructionKind.SquareProp] },
        { "stage", [ObstructionKind.Corner, ObstructionKind.Post, ObstructionKind.SquareProp] },
        { "field", [ObstructionKind.Post, ObstructionKind.SquareProp] },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_hunter_who_leans_the_stick_past_what_stands_in_his_way_gets_round_it(
        string place, ObstructionKind[] kinds)
    {
        using var walk = place switch
        {
            "camp" => Walkabout.Camp(),
            "second camp" => Walkabout.Camp(world: 1),
            "stage" => Walkabout.Stage(),
            _ => Walkabout.Field(),
        };
        var tries = walk.Obstructions().SelectMany(obstruction => walk.Tries(obstruction)).ToList();
        // Guards against an empty success: if a place lost its corners or posts, there would be no
        // tries to fail. Further kinds are allowed.
        Assert.Superset(kinds.ToHashSet(), tries.Select(lean => lean.Obstruction.Kind).ToHashSet());

        // Where and Select take one try at a time, so the position in the message is the one where
        // that very try ended.
        var stuck = tries.Where(lean => !walk.Lean(lean))
            .Select(lean => $"{lean}: held at {walk.Hunter.Position.X:0.00}, {walk.Hunter.Position.Z:0.00}").ToList();
        Assert.True(stuck.Count == 0, $"{stuck.Count} of {tries.Count} tries stuck:\n{string.Join('\n', stuck)}");
    }

    [Fact]
    public void A_hunter_who_comes_at_a_gate_along_its_bars_reaches_its_key_pad()
    {
        using var walk = Walkabout.Stage();
        var door = walk.Play.First<DoorSystem>();
        var plate = door.Owner.AllBelow<DoorSystem_Unlock>()[0].Owner;
        plate.Get<Shape>().Enabled = true;

        // Its bars stay, however long he stands on it in all.
        door.timeOpenDoor = float.PositiveInfinity;
        // Two sides, three distances and three offsets give 18 starts, of which those without room
        // to stand are dropped.
        var tries =
            from side in (float[])[-1, 1]
            from aside in (float[])[2.6f, 3.4f, 4.2f]
            from ahead in (float[])[-1.2f, 0, 1.2f]
            let start = plate.ToWorld(new Vector3(side * aside, 0, ahead)).Flat()
            where walk.IsRoomy(start)
            select new Lean(new(ObstructionKind.KeyPad, plate.Get<Shape>(), plate.Position, 0), start, plate.Position, aside);

        // At least 3 of the 9 starts on each side must survive the filter, so that both approaches
        // are really walked.
        Assert.All((float[])[-1, 1], side => Assert.InRange(
            tries.Count(lean => MathF.Sign(plate.ToLocal(lean.Start).X) == side), 3, 9));
        Assert.All(tries, lean =>
        {
            Assert.True(walk.Lean(lean), $"{lean}: held at {walk.Hunter.Position}");
            // Getting there is not enough; the door must also have noticed him on the pad.
            Assert.True(door.isPlayerInTrigger);
        });
    }
}
