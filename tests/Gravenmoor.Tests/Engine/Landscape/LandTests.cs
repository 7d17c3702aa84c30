/*
 * Checks generated landscapes: walled lands made from a plan and an endless field that follows an
 * object. The tests spawn a land from YAML, let the world step, and compare what the plan says,
 * what physics and navigation report and which props are drawn. The props are read by drawing the
 * land from a camera at a chosen focus, so such a call also counts as a visit to that place. The
 * playtest is shared within one test and disposed after it.
 */
namespace Gravenmoor.Tests.Engine.Landscape;

public sealed class LandTests : IDisposable
{
    private readonly Playtest play = Playtest.Empty();

    public void Dispose() => play.Dispose();

    [Fact]
    public void WallsStandBetweenLandAndWildsAndNowhereElse()
    {
        var land = Spawn(SampleLand.Stage("Themes/Road"));
        var dice = new Dice(1);
        var (leaving, staying) = (0, 0);
        for (var i = 0; i < 20_000; i++)
        {
            var from = new Vector2(dice.Range(-20f, 34), dice.Range(-8f, 386));
            var to = from + (dice.OnCircle() * 3);
            // The border distance is negative inside the land. Starts outside it or within 0.5 of
            // the border are skipped, as the wall may stand on either side of them.
            if (land.Plan.BeyondBorder(from) > -0.5f)
            {
                continue;
            }

            var blocked = play.World.Physics.LineMeets(AtWaist(from), AtWaist(to), Land.BarrierTag);
            if (land.Plan.BeyondBorder(to) > 0.5f)
            {
                Assert.True(blocked, $"a gap between {from} and {to}");
                // Steps that fit neither case, such as those running close along the border, are
                // not judged at all.
                leaving++;
            }
            else if (land.Plan.BeyondBorder((from + to) / 2) < -2)
            {
                // The middle lies 1.5 from both ends, so at more than 2 inside the whole step
                // keeps clear of the border.
                Assert.False(blocked, $"a stray wall between {from} and {to}");
                staying++;
            }
        }

        // Without enough samples of both kinds the loop could pass while checking next to nothing.
        Assert.True(leaving > 100 && staying > 100);
    }

    [Theory]
    [InlineData(0, 388, true)] // the arena
    [InlineData(30, 184, true)] // the side room
    [InlineData(13, 100, true)] // the fork's other branch
    [InlineData(1, 100, false)] // the island between the branches
    [InlineData(-7, 395, false)] // a brazier
    [InlineData(12, 20, false)]
    public void WhatIsWalkableCanBeReached(float x, float z, bool walkable)
    {
        // The land is moved off the world's origin, so mixing up land and world coordinates shows.
        var origin = new Vector3(200, 0, -50);
        var land = Spawn($"at: [200, 0, -50]\n{SampleLand.Stage("Themes/Road")}");
        var point = origin + new Vector3(x, 0, z);

        Assert.Equal(walkable, land.IsWalkable(point, 0.5f));
        Assert.Equal(walkable, play.World.Navigation.Survey(0.5f).CanReach(origin, point));
    }

    [Fact]
    public void TreesFillTheBackdropButNeverHideTheLand()
    {
        const float TreeHeight = 3.5f;
        var land = Spawn("WalledLand: { plan: { theme: Themes/Pinewood, rooms: { at: [0, 0], size: [60, 8] } } }");

        var trees = Standing(land, Vector3.Zero).Where(box => box.Max.Y > TreeHeight).ToList();

        Assert.Contains(trees, tree => tree.Center.Z < 0);
        // The room is 8 deep, from z -4 to 4, so these trees stand close behind its far edge.
        Assert.Contains(trees, tree => tree.Center.Z is > 4 and < 7);
        // A tree covers the ground behind it for 0.6 of its height. One at z -6 that is 5 high
        // would reach z -3, inside the room, and fail.
        Assert.All(trees, tree => Assert.False(land.IsWalkable(tree.Center + new Vector3(0, 0, tree.Max.Y * 0.6f))));
    }

    [Fact]
    public void TheFieldsObstaclesAreSolidWhereverThePlayerGoes()
    {
        var field = play.SpawnText("EndlessLand: { theme: Themes/MoorField, follow: Player }\nchildren: { Player: {} }")
            .Get<EndlessLand>();
        List<Shape> found = [];
        // The last spot repeats the first, after a far jump, so obstacles must come back properly
        // too.
        foreach (var spot in new Vector3[] { new(0, 0, 0), new(30, 0, -20), new(-900, 0, 4000), new(0, 0, 0) })
        {
            field.Follow?.Position = spot;
            play.Step(3);

            var seen = Standing(field, spot);
            Assert.NotEmpty(seen);
            Assert.All(seen, obstacle =>
            {
                play.World.Physics.FindInSphere(obstacle.Center, 0.1f, play.World.Physics.Only("Env"), found);
                // Exactly one shape: none means a prop without a body, two mean that a body was
                // left behind or built twice.
                Assert.Single(found);
                Assert.False(field.IsWalkable(obstacle.Center));
            });
        }

        Assert.True(field.IsWalkable(Vector3.Zero, radius: 3));
    }

    [Fact]
    public void ALandLooksTheSameWhicheverWayItIsEntered()
    {
        var (first, second) = (Spawn(SampleLand.Stage("Themes/Bog")), Spawn(SampleLand.Stage("Themes/Bog")));
        // The second land is first viewed from 20 further along, so anything that depends on the
        // order of visits would differ below.
        Standing(second, SampleLand.OnTrail + new Vector3(0, 0, 20));

        Assert.Equal(Standing(first, SampleLand.OnTrail), Standing(second, SampleLand.OnTrail));
    }

    [Fact]
    public void AFieldRoamedFarLooksTheSameOnReturn()
    {
        var field = play.SpawnText("EndlessLand: { theme: Themes/MoorField }").Get<EndlessLand>();
        var home = Standing(field, Vector3.Zero);

        // Far enough apart, and long enough each, for the tiles of home to be let go on the way.
        for (var leg = 1; leg <= 12; leg++)
        {
            play.Step(900);
            Standing(field, new Vector3(leg * 200, 0, 0));
        }

        play.Step(900);
        Assert.Equal(home, Standing(field, Vector3.Zero));
    }

    [Theory]
    [InlineData("", "needs a room or a trail")]
    [InlineData("trails: { points: [[0, 0, 9]] }", "needs two points")]
    [InlineData("rooms: { at: 0, radius: 9 }, landmarks: { prop: Teapot, at: 0 }", "Models/Props/Teapot")]
    public void AFaultyPlanIsRefused(string plan, string fault)
    {
        var failure = Assert.Throws<ContentException>(
            () => Spawn($"WalledLand: {{ plan: {{ theme: Themes/Road, {plan} }} }}"));

        Assert.Contains(fault, failure.Message);
    }

    private static Vector3 AtWaist(Vector2 point) => point.OnGround() + Vector3.UnitY;

    /// <summary>The boxes around the props that the play camera shows.</summary>
    private static List<Bounds> Standing(Land land, Vector3 focus)
    {
        // A fresh list with a view around the focus keeps props out of sight from being counted.
        var list = new DrawList();
        list.Begin(new View(Viewpoint.Orbit(focus)));
        land.Draw(list);
        return
        [
            .. list.Batches.Where(batch => batch.Mesh.Bounds.Max.Y > 1)
                .SelectMany(
                    batch => batch.Instances,
                    (batch, one) => batch.Mesh.Bounds.Transformed(MatrixOf(one.Placement))),
        ];
    }

    /// <summary>
    /// A placement holds rows with the translation in W, while System.Numerics keeps it in the
    /// fourth row, hence the transposition.
    /// </summary>
    private static Matrix4x4 MatrixOf(Placement placement) =>
        Matrix4x4.Transpose(Matrix4x4.Create(placement.X, placement.Y, placement.Z, Vector4.UnitW));

    private WalledLand Spawn(string yaml)
    {
        var land = play.SpawnText(yaml).Get<WalledLand>();
        play.Step(2);
        return land;
    }
}
