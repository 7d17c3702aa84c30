/*
 * Walks the hunter to the portals that start stages and to those that lead between the two worlds,
 * and checks what wakes, what starts and where he ends up. Stage portals are indexed from zero, so
 * the number of stages won is also the index of the next portal to wake. Tests of the way into a
 * portal steer by the stick, frame by frame, through HeadFor, and the others use the ready-made
 * walk.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Hub;

public sealed class PortalTests
{
    private static PlayerActivity Activity => MainData.Instance.playerActivity;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(11, 1)]
    public void The_portal_after_the_last_win_is_woken_and_starts_its_stage(int stage, int world)
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(stage, world));

        // With 5 stages won, the spot at index 4 wakes the portal at index 5, which is the sixth
        // and is logged as Portal_Active_6.
        play.WalkInCamp(ZoneManager.instance.unlockgate[stage - 1]);
        play.Wait(5);
        Assert.True(MainData.Instance.gates[stage].isUnlock);
        Assert.Equal(stage >= 5, GateManager.instance.active[^1].Active);

        play.WalkInCamp(GateManager.instance.gates[stage]);
        play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Combat);
        Assert.Equal(stage, CurrencyManager.instance.gate);
        // Walking into the portal afterwards must not log the waking a second time.
        Assert.Single(play.Events, $"Portal_Active_{stage + 1}");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 1.2f)]
    [InlineData(75, 1.2f)]
    [InlineData(-75, 1.2f)]
    [InlineData(90, 0)]
    public void A_hunter_who_comes_at_a_portal_from_the_side_slides_into_it(float degrees, float behind)
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(1));
        var swirl = GateManager.instance.gates[0].Owner.Position + new Vector3(0, 0, -0.17f);

        // From 3.5 away, at an angle off the portal's face, heading for where the swirl looks to stand.
        var angle = degrees * MathF.PI / 180;
        // A goal behind the swirl keeps part of the push directed into the portal, even when he
        // comes from far round the side.
        var goal = swirl + new Vector3(0, 0, behind);
        play.Step(2);
        // At 60 degrees he starts 3.03 to the side and 1.75 in front; at 90 he is level with the
        // swirl and 3.5 to the side.
        Player.instance.Owner.Position = swirl + (3.5f * new Vector3(MathF.Sin(angle), 0, -MathF.Cos(angle)));
        play.Step(3);
        HeadFor(play, goal, frames: 200);

        Assert.Equal(SceneIndex.Combat, play.World.Scenes.Index);
    }

    [Fact]
    public void The_lamp_tower_lets_a_hunter_who_heads_straight_for_the_first_portal_slide_round_it()
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(1));
        var portal = GateManager.instance.gates[0].Owner.Position;
        play.Step(2);
        Player.instance.Owner.Position = play.First<UpgradeLight>().Owner.Position;
        // Standing at the lamp opens its window, which has to be closed before he is steered away.
        play.TapWhenReady("UpgradeLight/Close");

        // With nothing in the way he is through in about 210 frames; a square tower held him up for 400.
        HeadFor(play, portal, frames: 270);

        Assert.Equal(SceneIndex.Combat, play.World.Scenes.Index);
    }

    /// <summary>Leans the stick at a point for at most so many frames, or until a stage has begun.</summary>
    private static void HeadFor(Playtest play, Vector3 goal, int frames)
    {
        // Running out of frames raises no error, so the callers check the scene afterwards.
        for (var frame = 0; frame < frames && play.World.Scenes.Index != SceneIndex.Combat; frame++)
        {
            // The direction is taken anew each frame, because sliding along an obstacle changes
            // where the goal lies. The goal must not be the very point he stands on, as a vector
            // of no length has no direction.
            play.Push(Vector2.Normalize((goal - Player.instance.Owner.Position).OnMap()));
            play.Step();
        }
    }

    [Fact]
    public void A_portal_sleeps_until_the_stage_before_it_is_complete()
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(stages: 1));

        // The spot at index 1 belongs to the third portal, which needs two stages won, and the
        // save has only one.
        play.WalkInCamp(ZoneManager.instance.unlockgate[1]);
        play.Wait(0.5f);
        Assert.True(play.Sees("Complete Previous Stage !"));
        play.Wait(3);

        Assert.False(GateManager.instance.gates[2].Owner.IsLive);
    }

    /// <summary>
    /// Each world counts its own six stages: 6 won read as 6/6 in the first world and 0/6 in the
    /// second. Five fires keep him in the first world, while the second lets him go back even with
    /// none.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "5/6", 0)]
    [InlineData(6, 0, "6/6", 1)]
    [InlineData(6, 1, "0/6", 0)]
    [InlineData(12, 1, "6/6", 0)]
    public void Six_fires_open_the_way_on_and_the_way_back_is_always_open(int stages, int from, string count, int to)
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(stages, from));
        var portal = GameplayManager.instance.telePortal[from].Get<WorldTeleport>();

        Assert.True(play.WalkInCamp(portal));
        play.Wait(6);

        Assert.Equal(count, portal.gateAmountText?.Text);
        Assert.Equal(to, Activity.currentWorld);
        // Single also fails if both worlds are active at once, or neither.
        Assert.Same(GameplayManager.instance.world[to], GameplayManager.instance.world.Single(world => world.Active));
        Assert.True(Player.instance.canMove);
    }

    [Fact]
    public void Stepping_off_a_world_portal_drops_its_charge()
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(stages: 6));
        var portal = GameplayManager.instance.telePortal[0].Get<WorldTeleport>();
        play.WalkInCamp(portal);
        // Long enough to begin the charge but not to complete it. The three seconds after he has
        // left would show a charge that ran on.
        play.Wait(1.2f);

        play.WalkInCamp(GameplayManager.instance.telePos[0].Position);
        play.Wait(3);

        Assert.Equal((0, 0), (portal.progress, Activity.currentWorld));
    }
}
