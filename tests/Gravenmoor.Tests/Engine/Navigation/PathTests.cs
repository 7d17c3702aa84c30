/*
 * Checks path finding and the agents that walk the paths. Scenes are built from walls, a walk
 * surface and agents, time is run forward, and positions are compared with the geometry. One test
 * draws random mazes from seeds; the others set up a single situation, such as a door, a closed
 * volume, a head-on meeting or a stop. An agent needs a walk surface before it can move, which the
 * door test shows by adding the surface late.
 */
using CsCheck;
using Gravenmoor.Tests.Engine.Physics;

namespace Gravenmoor.Tests.Engine.Navigation;

public sealed class PathTests
{
    [Fact]
    public void Paths_never_cross_walls_and_agents_follow_them_to_the_end() => Gen.Int.Sample(
        seed =>
        {
            using var play = Playtest.Empty(seed);
            var walls = play.Maze();
            var grid = play.Put("Default", default, new WalkSurface()).Grid;
            // The fast pace takes long strides, which would show an agent cutting corners or
            // passing through walls.
            var agent = play.Put("Enemy", default, new PathAgent { Speed = play.World.Random.Pick([4, 30]) });
            List<Vector3> corners = [];
            for (var trip = 0; trip < 4; trip++)
            {
                // The disc reaches further out than the maze, so some goals cannot be reached. The
                // start is read anew, as a trip begins where the last one ended.
                var (from, goal) = (agent.Owner.Position, play.World.Random.InDisc().OnGround() * 26);
                Assert.Equal(grid.CanReach(from, goal), grid.FindPath(from, goal, corners));
                foreach (var corner in corners)
                {
                    Assert.False(play.World.Physics.LineMeets(from, corner, "Env"));
                    // Moves on to the next stretch, so the whole path is checked leg by leg from
                    // the agent to its last corner.
                    from = corner;
                }

                agent.Destination = goal;
                play.WaitUntil(() =>
                {
                    Assert.True(walls.Clearance(agent.Owner.Position) > 0.2f);
                    // Measured to the last corner and not to the goal: for a goal out of reach the
                    // path still leads somewhere, and the agent must go there.
                    return Vector3.Distance(agent.Owner.Position, corners[^1]) < 0.3f;
                });
            }
        },
        iter: 60,
        threads: 1);

    [Fact]
    public void An_agent_waits_for_its_surface_and_at_a_door_until_it_opens()
    {
        using var play = Playtest.Empty();
        play.Pen(20);
        play.Wall(-4, 0, 12, 1);
        // The wall covers x from -10 to 2 and the door from 2 to 10, so together they close the
        // pen across its whole width.
        var door = play.Wall(6, 0, 8, 1);
        var (start, goal) = (new Vector3(-5, 0, -5), new Vector3(-5, 0, 5));
        var agent = play.Put("Enemy", start, new PathAgent { Destination = goal, Speed = 6, StoppingDistance = 2 });
        play.Wait(0.5f);
        Assert.False(agent.IsOnSurface);
        Assert.Equal(start, agent.Owner.Position);

        play.Put("Default", default, new WalkSurface());
        play.Wait(4);
        Assert.InRange(agent.Owner.Position.Z, -4, -1);
        Assert.False(play.World.Navigation.Survey(0.5f).CanReach(start, goal));
        // Leaving the door out of the survey opens the way, which proves that nothing else blocks
        // it.
        Assert.True(play.World.Navigation.Survey(0.5f, ignore: shape => shape == door).CanReach(start, goal));

        door.Owner.Position -= Vector3.UnitY * 3;
        play.Wait(5);
        // The agent must halt just inside its stopping distance of 2, not at the goal itself.
        Assert.InRange(Vector3.Distance(agent.Owner.Position, goal), 1.7f, 1.99f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Theory]
    [InlineData("Enemy", 3)]
    [InlineData("Boss", 0)]
    public void A_volume_keeps_out_only_its_types(string type, float distance)
    {
        using var play = Playtest.Empty();
        play.Put("Default", default, new WalkSurface { AgentType = type, Size = new Vector3(30), Radius = 0.5f });
        play.Put("Default", default, new NoWalkVolume { Size = new Vector3(5), AgentTypes = ["Enemy"] });
        var agent = play.Put("Enemy", Vector3.UnitZ * 8, new PathAgent { AgentType = type, Destination = default });
        play.Wait(6);
        // The volume reaches 2.5 from its centre and the surface adds a radius of 0.5, so the
        // Enemy halts at 3. The Boss is not listed and walks to the centre.
        Assert.Equal(distance, agent.Owner.Position.Length(), 0.3f);
    }

    [Fact]
    public void Agents_pass_an_obstacle_and_each_other_head_on()
    {
        using var play = Playtest.Empty();
        play.Put("Default", default, new WalkSurface { Size = new Vector3(30) });
        // The post stands on the straight line between the two agents, so both have to leave it
        // and also avoid each other.
        var post = play.Put("Enemy", Vector3.UnitZ * 4, new PathObstacle { Size = new Vector3(2) }).Owner;
        var end = Vector3.UnitZ * 9;
        var up = play.Put("Enemy", -end, new PathAgent { Destination = end });
        var down = play.Put("Enemy", end, new PathAgent { Destination = -end });
        play.WaitUntil(
            () =>
            {
                Assert.True(up.Owner.DistanceTo(down.Owner) > 0.9f);
                Assert.True(MathF.Min(post.DistanceTo(up.Owner), post.DistanceTo(down.Owner)) > 1.4f);
                // The sum is small only when both have arrived.
                return up.RemainingDistance + down.RemainingDistance < 0.5f;
            },
            within: 7);
        Assert.True(down.Owner.Forward.Z < -0.9f);
    }

    [Fact]
    public void A_stopped_agent_keeps_its_destination_and_one_knocked_against_a_wall_gets_going_again()
    {
        using var play = Playtest.Empty();
        play.Pen(20);
        play.Put("Default", default, new WalkSurface { Radius = 1.2f });
        // The surface keeps 1.2 from the pen's wall at x 10, so at 9.5 the agent starts off the
        // walkable ground and must find its way back onto it.
        var agent = play.Put("Enemy", new Vector3(9.5f, 0, 0), new PathAgent { Destination = default });
        play.Wait(1);
        agent.IsStopped = true;
        play.Wait(3);
        // What is left after one second of walking must still be left after three of standing.
        Assert.InRange(agent.RemainingDistance, 5, 7);

        agent.IsStopped = false;
        play.WaitUntil(() => agent.Owner.Position.Length() < 0.1f, within: 3);
    }
}
