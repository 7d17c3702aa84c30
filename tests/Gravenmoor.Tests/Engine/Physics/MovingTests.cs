/*
 * Checks how walkers, pushed bodies, crowds and dropped props move and collide. People are placed
 * among walls, given a velocity, a push or a pose job, and the playtest is stepped before their
 * positions are measured. The expected numbers come from people of radius 0.5, so two that touch
 * stand 1 apart. Some checks demand exact equality, because bodies must come fully to rest and a
 * repeated run must give the same result.
 */
using CsCheck;

namespace Gravenmoor.Tests.Engine.Physics;

public sealed class MovingTests
{
    [Fact]
    public void A_walker_slides_along_a_wall_of_many_pieces_without_snagging()
    {
        using var play = Playtest.Empty();
        // The pieces are 2 wide and stand 2 apart, so they join without gaps and the walker passes
        // a seam at every odd x.
        for (var x = -2; x < 20; x += 2)
        {
            play.Wall(x, 2, 2, 1);
        }

        var player = play.Person("Player", 0, 0);
        player.Add(new Walker());
        player.Add(new Witness { Velocity = new Vector3(5, 0, 5) });
        play.Wait(3);
        // The wall's face is at z 1.5, less the radius of 0.5. Along x nothing may be lost: 5 a
        // second for 3 seconds is 15.
        Assert.Equal(1, player.Position.Z, 0.02f);
        Assert.Equal(15, player.Position.X, 0.2f);
    }

    [Fact]
    public void A_walker_never_gets_into_a_wall_or_out_of_its_pen() => Gen.Int.Sample(
        seed =>
        {
            using var play = Playtest.Empty(seed);
            var walls = play.Maze();
            var player = play.Person("Player", 0, 0);
            player.Add(new Walker());
            var legs = player.Add(new Witness());
            for (var frame = 0; frame < 1200; frame++)
            {
                if (frame % 60 == 0)
                {
                    // The speed of 90 covers more than a wall's thickness in one frame, so testing
                    // just the end of a move would let the walker through.
                    legs.Velocity = play.World.Random.OnCircle().OnGround() * play.World.Random.Pick([7, 90]);
                }

                play.Step();
                // Slightly under the radius of 0.5, to allow for a small overlap.
                Assert.True(walls.Clearance(player.Position) > 0.45f);
                Assert.True(MathF.Max(MathF.Abs(player.Position.X), MathF.Abs(player.Position.Z)) < 20);
            }
        },
        iter: 20,
        threads: 1);

    [Fact]
    public void A_push_dies_away_stops_at_walls_and_leaves_kinematic_bodies_be()
    {
        using var play = Playtest.Empty();
        play.Wall(5, 1.5f, 2, 0.1f);
        var bodies = new[] { 0, 5, 10 }.Select(x => play.Person("Enemy", x, 0).Add(new Body { IsKinematic = x == 10 }))
            .ToList();
        play.Step(5);
        bodies.ForEach(body => body.Push(Vector3.UnitZ * 6));
        play.Wait(3);
        // The first body runs free to 2, the second stops at the wall's face, 1.45, less its
        // radius, and the kinematic one stays at 0.
        Assert.Equal([2, 0.95f, 0], bodies.Select(body => body.Owner.Position.Z), (a, b) => MathF.Abs(a - b) < 0.06f);
        Assert.Equal(Vector3.Zero, bodies[0].Velocity);
    }

    [Fact]
    public void Bodies_on_one_spot_spread_out_and_come_to_rest()
    {
        using var play = Playtest.Empty();
        // Bodies on the very same spot have no direction between them to be pushed apart along, so
        // one must be found for them.
        var crowd = Enumerable.Range(0, 30).Select(_ => play.Person("EnemySM", 0, 0).Add(new Body()).Owner).ToList();
        play.Wait(4);
        var places = crowd.ConvertAll(member => member.Position);
        play.Wait(1);
        // Exact equality: even a slight trembling of the crowd fails.
        Assert.Equal(places, crowd.Select(member => member.Position));
        Assert.All(crowd, one => Assert.True(Elbowroom(one, crowd) > 0.95f));
    }

    [Fact]
    public void A_pressing_crowd_keeps_its_room_stays_behind_a_thin_wall_and_goes_the_same_way_twice()
    {
        // The positions come from the world's own dice, so both runs start alike and any
        // difference arises in the simulation.
        Assert.Equal(Press(), Press());

        static List<Vector3> Press()
        {
            using var play = Playtest.Empty();
            play.World.Clock.TargetFrameRate = 120;
            play.Wall(0, 0, 200, 0.1f);
            var crowd = Enumerable.Range(0, 1000).Select(_ => play.World.Random.InDisc() * 20)
                .Select(at => play.Person("EnemySM", at.X, at.Y + 21).Add(new Body()).Owner).ToList();
            var runner = new PoseJobRunner<Chase>();
            for (var frame = 0; frame < 1000; frame++)
            {
                // The job moves the bodies straight towards a point behind the wall, regardless of
                // what is in the way. The step after it has to push them back out. Over 1000
                // frames of 0.025 a body could go 25, enough to press the crowd together.
                runner.Run(new Chase(-Vector3.UnitZ, 3f / 120), crowd);
                play.Step();
            }

            // Half the wall's thickness plus the radius: 0.05 + 0.5.
            Assert.Equal(0.55f, crowd.Min(one => one.Position.Z), 0.01f);
            Assert.InRange(crowd.Min(one => Elbowroom(one, crowd)), 0.9f, 1);
            return crowd.ConvertAll(member => member.Position);
        }
    }

    [Fact]
    public void A_dropped_prop_leaves_its_bearer_and_comes_to_lie_on_the_ground()
    {
        using var play = Playtest.Empty();
        var crown = play.World.Scenes.Create("Crown", play.Person("Enemy", 4, 0));
        crown.LocalPosition = Vector3.UnitY * 3;
        var falling = FallingProp.Drop(crown);
        play.WaitUntil(() => !falling.Enabled, within: 3);
        Assert.Null(crown.Parent);
        Assert.Equal(new Vector3(4, falling.RestHeight, 0), crown.Position);
        Assert.Equal(0, crown.Up.Y, 0.01f);
    }

    /// <summary>
    /// The distance to the nearest other member, centre to centre. Min throws if there is no other.
    /// </summary>
    private static float Elbowroom(SceneObject one, List<SceneObject> crowd) =>
        crowd.Where(other => other != one).Min(one.DistanceTo);

    private readonly record struct Chase(Vector3 Goal, float Stride) : IPoseJob
    {
        public void Execute(int index, ref JobPose pose) => pose.Position = pose.Position.StepTowards(Goal, Stride);
    }
}
