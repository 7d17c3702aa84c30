/*
 * Tests the arithmetic of a View and the choice and motion of cameras in a play. The camera tests
 * spawn Scene, change a priority, a position or a weight, let time pass and read where the picture
 * is focused or what it sees. Both cameras have an offset of 0, so the focus of a settled picture
 * is the place of what it follows.
 */
namespace Gravenmoor.Tests.Engine.Graphics;

public sealed class CameraTests
{
    /// <summary>
    /// Play outranks Show at first, so the picture starts on the Hunter at 0. The Boss at 40 makes
    /// the progress of a blend easy to read from X. He has no weight in the group until a test
    /// gives him one.
    /// </summary>
    private const string Scene = """
        children:
          Hunter: {}
          Boss: { at: [40, 0, 0] }
          Rig: { CameraRig: { blendTime: 2 } }
          Group: { CameraGroup: { members: [{ target: Hunter }, { target: Boss, weight: 0 }] } }
          Play: { turn: [52, 0, 0], SceneCamera: { priority: 1, follow: Hunter, offset: 0 } }
          Show: { turn: [52, 0, 0], SceneCamera: { follow: Boss, offset: 0 } }
        """;

    [Fact]
    public void Canvas_projection_culling_and_the_renderers_matrix_agree()
    {
        var dice = new Dice(5);
        var view = new View(Viewpoint.Orbit(new Vector3(3, 0, 7), yaw: 20));
        for (var i = 0; i < 500; i++)
        {
            var point = dice.InBall() * 25;
            var canvas = view.ToCanvas(point);
            var clip = Vector4.Transform(point, view.ToClip);
            // A point behind the camera has a negative W, which no absolute value is below, so it
            // counts as outside.
            var inside = MathF.Abs(clip.X) < clip.W && MathF.Abs(clip.Y) < clip.W;

            // The canvas has its origin in the middle and reaches 540 units to each side and 960
            // up and down.
            Assert.Equal(clip.X / clip.W * 540, canvas.X, 0.1f);
            Assert.Equal(clip.Y / clip.W * 960, canvas.Y, 0.1f);
            Assert.Equal(0, Vector3.Distance(point, view.FromCanvas(canvas)), 0.01f);
            Assert.Equal(inside, view.Sees(point, 0));
            Assert.Equal(inside, view.Sees(new Bounds(point, point)));
        }

        var rightAndAhead = new View(Viewpoint.Play).ToCanvas(new Vector3(1, 0, 1));
        Assert.True(rightAndAhead is { X: > 0, Y: > 0 });
    }

    [Fact]
    public void The_highest_priority_is_blended_to_and_a_blend_time_of_zero_cuts()
    {
        using var play = Playtest.Empty();
        var show = Named(play.SpawnText(Scene), "Show").Get<SceneCamera>();
        play.Step();
        Assert.Equal(0, FocusX(play), 0.01f);

        show.Priority = 2;
        play.Wait(1);
        // Half of the 2 s blend has passed, so the focus is halfway from 0 to 40.
        Assert.Equal(20, FocusX(play), 0.5f);
        play.Wait(1);
        Assert.Equal(40, FocusX(play), 0.01f);

        play.First<CameraRig>().BlendTime = 0;
        show.Priority = 0;
        play.Step();
        Assert.Equal(0, FocusX(play), 0.01f);
    }

    [Fact]
    public void A_camera_trails_a_step_but_cuts_on_a_teleport()
    {
        using var play = Playtest.Empty();
        var hunter = Named(play.SpawnText(Scene), "Hunter");
        play.Step();

        hunter.Position = new Vector3(2, 0, 0);
        play.Step();
        // After one step the focus has begun to move but has covered at most half of the 2 units,
        // whereas the jump of 198 below is followed at once.
        Assert.InRange(FocusX(play), 0.01f, 1);

        hunter.Position = new Vector3(200, 0, 0);
        play.Step();
        Assert.Equal(200, FocusX(play), 0.01f);
    }

    [Theory]
    [InlineData(10, 0, true)]
    [InlineData(0, 28, true)]
    [InlineData(60, 0, false)]
    [InlineData(0, 90, false)]
    [InlineData(0, -90, false)]
    public void A_group_shows_both_members_or_else_the_first(float x, float z, bool bossIsSeen)
    {
        using var play = Playtest.Empty();
        var scene = play.SpawnText(Scene);
        var group = play.First<CameraGroup>();
        Named(scene, "Play").Get<SceneCamera>().Follow = group.Owner;
        Named(scene, "Boss").Position = new Vector3(x, 0, z);

        group.Members[1].Weight = 0.5f;
        // Long enough for the camera to settle on the group, as the follow target changes in the
        // middle of the play.
        play.Wait(4);

        // The Hunter, first in the group, stands at zero and must be seen in every case. The Boss
        // may drop out when he is too far off to fit in as well.
        Assert.True(play.World.Picture.View.Sees(Vector3.Zero, 0));
        Assert.Equal(bossIsSeen, play.World.Picture.View.Sees(new Vector3(x, 0, z), 0));
    }

    private static float FocusX(Playtest play) => play.World.Picture.View.Focus.X;

    private static SceneObject Named(SceneObject scene, string name) =>
        scene.Children.Single(child => child.Name == name);
}
