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
    public void A_baked_pose_matches_the_pose_of_the_joint_objects()
    {
        using var play = Playtest.Empty();
        var goblin = play.SpawnText("{ model: Models/Enemies/Goblin, Animator: { moves: { Die: Clips/Biped/Die } } }");
        play.Wait(2);

        var figure = goblin.Get<Figure>();
        var live = figure.Model.Posed([.. figure.Joints.Select(joint => joint?.WorldMatrix ?? default)]).Bounds;
        var baked = play.World.Content.Load<Clip>("Clips/Biped/Die").Still(figure.Model, 1).Bounds;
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
        Assert.InRange(hunter.Branch().Single(part => part.Name == gun).Yaw, 17, 33);
    }
}
