/*
 * Tests how figures move, by spawning them from YAML text or a prefab, letting the play run and
 * reading what came of it. Clip events are read from the EventProbe beside the figure, shapes from
 * drawn or posed bounds, and aim from the yaw of a named part. Each test makes its own Playtest,
 * and time passes only through its Wait and Step calls.
 */
namespace Gravenmoor.Tests.Engine.Animation;

public sealed class FigureMotionTests
{
    [Fact]
    public void A_crowd_figure_fires_its_events_and_comes_back_from_the_pool_running()
    {
        using var play = Playtest.Empty(content: Probe.Library());
        var crowd = play.SpawnText("""
            EventProbe: {}
            CrowdFigure: { model: { parts: [box 1 red] }, clips: [{ loop: true }, { events: { A: .5, B: end } }] }
            """).Get<CrowdFigure>();

        // Expected is "ABA": A comes at 0.5 s, the second Play(1) lets the running clip go on to
        // its B, and Restart brings another A. Had that Play begun the clip anew, a second A would
        // come before the B. The pause at 0.7 s holds back the last B.
        crowd.Play(1);
        play.Wait(0.7f);
        crowd.Play(1);
        play.Wait(2);
        crowd.Restart(1);
        play.Wait(0.7f);
        crowd.Paused = true;
        play.Wait(2);
        Assert.Equal("ABA", crowd.Owner.Get<EventProbe>().Heard);

        crowd.Owner.Active = false;
        crowd.Owner.Active = true;
        Assert.Equal((0, false), (crowd.Current, crowd.Paused));
    }

    [Fact]
    public void A_varied_crowd_differs_in_what_is_seen_but_keeps_its_bodies_and_the_timing_of_its_blows()
    {
        using var play = Playtest.Empty(content: Probe.Library());
        var crowd = Enumerable.Range(0, 40).Select(i => play.SpawnText($$"""
            EventProbe: {}
            CrowdFigure:
              variety: {{i % 2}}
              model: { parts: [box 1 red] }
              clips: [{ loop: true }, { events: { A: .5, B: end } }]
            """).Get<CrowdFigure>()).ToList();
        play.Step();

        var drawn = crowd.Select(Drawn).ToList();
        var (plain, varied) = (drawn.Where((_, i) => i % 2 == 0).ToList(), drawn.Where((_, i) => i % 2 == 1).ToList());
        // The plain figures must share one drawn box, while no two varied ones may match. Owner
        // positions stay at zero, so the variety lies in the drawing and not in where the body
        // stands.
        Assert.Single(plain.Distinct());
        Assert.Equal(varied.Count, varied.Distinct().Count());
        Assert.All(varied, box => Assert.InRange(box.Max.Y - box.Min.Y, 0.8f, 1.2f));
        Assert.All(crowd, figure => Assert.Equal(Vector3.Zero, figure.Owner.Position));
        Assert.True(crowd.Where((_, i) => i % 2 == 1).Select(figure => figure.Material.Tint).Distinct().Count() > 1);

        // The blow lands at half a second for every figure, however it takes its loops.
        crowd.ForEach(figure => figure.Restart(1));
        // Just past the event at 0.5 s, so a figure whose variety shifted the timing by more than
        // 0.03 s late would still have heard nothing.
        play.Wait(0.53f);
        Assert.All(crowd, figure => Assert.Equal("A", figure.Owner.Get<EventProbe>().Heard));

        static Bounds Drawn(CrowdFigure figure)
        {
            // A fresh list holds this figure alone, and Single also demands that it draws exactly
            // one batch.
            var list = new DrawList();
            figure.Draw(list);
            return Assert.Single(list.Batches).Bounds;
        }
    }

    [Fact]
    public void A_baked_pose_matches_the_pose_of_the_joint_objects()
    {
        using var play = Playtest.Empty();
        var goblin = play.SpawnText("{ model: Models/Enemies/Goblin, Animator: { moves: { Die: Clips/Biped/Die } } }");
        play.Wait(2);

        var figure = goblin.Get<Figure>();
        var live = figure.Model.Posed([.. figure.Joints.Select(joint => joint?.WorldMatrix ?? default)]).Bounds;
        var baked = play.World.Content.Load<Clip>("Clips/Biped/Die").Still(figure.Model, 1).Bounds;
        // Shows that the goblin has really gone down, since two standing poses could match each
        // other just as well.
        Assert.True(live.Max.Y < figure.Model.Height * 0.6f);
        Assert.InRange(Vector3.Distance(live.Min, baked.Min) + Vector3.Distance(live.Max, baked.Max), 0, 0.001f);
    }

    [Theory]
    [InlineData("fire_longgun", "Rifle")]
    [InlineData("fire_dualpistol_righthand", "PistolR")]
    [InlineData("fire_dualpistol_lefthand", "PistolL")]
    public void The_hunter_points_his_gun_at_the_aim_point_while_his_legs_run(string trigger, string gun)
    {
        using var play = Playtest.Empty();
        var hunter = play.Spawn("Prefabs/Hunter");
        var aim = hunter.AllBelow<JointAim>()[0];
        (aim.Weight, aim.Target.Position) = (1, new Vector3(0, 1, 10).Turned(25));
        var animator = hunter.Get<Animator>();
        animator.Set("speed", 1);
        animator.Set("forward", true);
        animator.Trigger(trigger);
        play.Wait(1);

        Assert.Equal("Run", animator.State);
        // The target is turned by 25 degrees and the gun may miss that by 8 either way. The state
        // must still be Run, so the shot has not taken the legs out of their run.
        Assert.InRange(hunter.Branch().Single(part => part.Name == gun).Yaw, 17, 33);
    }
}
