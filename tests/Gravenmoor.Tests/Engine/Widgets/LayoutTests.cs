/*
 * Checks where widgets end up: boxes anchored to a parent, children seated by arrangers, and pins
 * that follow a point of the world. It also checks what the layout audit reports about a scene.
 * Scenes are written as text and spawned into an empty playtest, and a step lets arrangers and
 * pins settle before positions are read. Audit faults begin with the object's path and a colon, so
 * the tests compare only what stands before the colon.
 */
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tests.Engine.Widgets;

public sealed class LayoutTests : IDisposable
{
    private readonly Playtest play = Playtest.Empty();

    public void Dispose() => play.Dispose();

    /// <summary>
    /// A negative size is taken off the parent's: 400 - 300 gives a width of 100. The panel's top
    /// right is (200, 100), and the offset of -10 puts the box's own corner at (190, 90). At 600 by
    /// 400 the width becomes 300 and the corner (290, 190).
    /// </summary>
    [Fact]
    public void An_anchored_box_holds_its_corner_before_it_is_live_and_when_sizes_change()
    {
        var panel = play.SpawnText("""
            Canvas: {}
            Widget: { size: [400, 200] }
            children:
              Corner: { active: false, at: [-10, -10], Widget: { size: [-300, 40], anchor: topRight } }
            """);
        var corner = panel.Children[0].Get<Widget>();
        Assert.Equal(new CanvasRect(new(90, 50), new(190, 90)), corner.Bounds);

        corner.Owner.Active = true;
        panel.Get<Widget>().Size = new Vector2(600, 400);

        Assert.Equal(new CanvasRect(new(-10, 150), new(290, 190)), corner.Bounds);
    }

    /// <summary>
    /// The middle seat is off and must leave no gap. Two seats of 100 with a gap of 10 span 210, so
    /// the row's centres lie at -55 and 55. In the column the first centre is 200 - 20 - 25 = 155
    /// high, and the next lies 50 + 10 lower.
    /// </summary>
    [Theory]
    [InlineData("Row: { gap: 10 }", -55, 0, 55, 0)]
    [InlineData("Column: { gap: 10, align: topLeft, padding: 20 }", -130, 155, -130, 95)]
    [InlineData("Grid: { gap: 10, columns: 1, align: bottom }", 0, -115, 0, -175)]
    public void Arrangers_seat_only_the_children_that_are_on(string arranger, float x0, float y0, float x2, float y2)
    {
        var seats = play.SpawnText($$"""
            Widget: { size: 400 }
            {{arranger}}
            children:
              Seat: { repeat: 3, Widget: { size: [100, 50] } }
            """).Children;

        seats[1].Active = false;
        play.Step();

        Assert.Equal([new(x0, y0, 0), new Vector3(x2, y2, 0)], [seats[0].LocalPosition, seats[2].LocalPosition]);
    }

    [Fact]
    public void A_pin_stays_upright_over_its_object_and_is_not_drawn_far_outside_the_picture()
    {
        var bar = play.SpawnText("{ at: [2, 0, 1], Pin: { offset: [0, 3, 0] }, Image: { size: [110, 22] } }");
        var list = new CanvasList();
        bar.Yaw = 90;
        play.Step();

        var bounds = bar.Get<Widget>().Bounds;
        Assert.True(
            Vector2.Distance(play.World.Picture.View.ToCanvas(new(2, 3, 1)).AsVector2(), bounds.Center) < 0.01f);
        // The full width shows that the yaw of 90 degrees did not turn the image edge-on.
        Assert.Equal(110, bounds.Size.X, 0.01f);

        bar.Position = new Vector3(200, 0, 0);
        play.World.Widgets.Compose(list);
        Assert.Equal(0, list.Marks.Length);
    }

    /// <summary>
    /// The sign is 300 wide, so holding its centre 150 from the side brings its end exactly to the
    /// picture's edge. Only X is held; Y must still equal that of the projected point.
    /// </summary>
    [Fact]
    public void A_pin_held_inside_keeps_its_words_off_the_sides_but_still_follows_up_and_down()
    {
        var sign = play.SpawnText("{ Pin: { inside: 150 }, Image: { size: [300, 40] } }");
        var view = play.World.Picture.View;
        foreach (var side in new[] { -1, 1 })
        {
            // Just inside the picture's edge, where an unheld sign would hang half off it.
            sign.Position = Vector3.UnitX * side;
            while (MathF.Abs(view.ToCanvas(sign.Position).X) < View.CanvasSize.X / 2 - 20)
            {
                sign.Position += Vector3.UnitX * side * 0.25f;
            }

            play.Step();
            var bounds = sign.Get<Widget>().Bounds;
            Assert.Equal(side * (View.CanvasSize.X / 2 - 150), bounds.Center.X, 0.01f);
            Assert.Equal(view.ToCanvas(sign.Position).Y, bounds.Center.Y, 0.01f);
        }
    }

    /// <summary>
    /// Fine sits in the middle as the control: a button inside the canvas must not be named.
    /// </summary>
    [Fact]
    public void The_audit_names_overflowing_text_and_buttons_off_the_canvas()
    {
        play.SpawnText("""
            Canvas: {}
            children:
              Fine: { base: Kit/Button }
              Astray: { base: Kit/IconButton, at: [520, 0] }
              Wordy: { Label: { text: Far too much to say, size: [100, 40] } }
            """);

        Assert.Equal(
            ["Fixture/Astray", "Fixture/Wordy"], LayoutAudit.Of(play.World).Select(fault => fault.Split(':')[0]));
    }

    /// <summary>
    /// Squeezed is scaled by 0.8 only, but its words must also shrink to fit their box. Faded,
    /// Pinned and a panel whose scale is still being tweened are exempt. Growing has reached full
    /// size after the wait, so its badge is named only once its scale is set to 0.5 with no tween
    /// running.
    /// </summary>
    [Fact]
    public void The_audit_names_type_shown_small_by_scale_but_not_a_panel_on_its_way_in()
    {
        var canvas = play.SpawnText("""
            Canvas: {}
            children:
              Shrunk: { scale: 0.6, Label: { text: Gold, size: [300, 60] } }
              Squeezed: { scale: 0.8, Label: { text: A long line of words, font: 40, size: [310, 60] } }
              Faded: { scale: 0.6, Fader: { alpha: 0.2 }, Label: { text: Gold, size: [300, 60] } }
              Pinned: { scale: 0.6, Pin: {}, Label: { text: Gold, size: [300, 60] } }
              Growing:
                scale: 0.1
                children:
                  Badge: { Label: { text: Gold, size: [300, 60] } }
            """);
        var growing = canvas.Children[^1];
        growing.TweenScale(1, 0.3f);
        play.Step();

        Assert.Equal(["Fixture/Shrunk", "Fixture/Squeezed"], SmallType());

        play.Wait(0.5f);
        Assert.Equal(["Fixture/Shrunk", "Fixture/Squeezed"], SmallType());

        growing.Scale = new Vector3(0.5f);
        Assert.Equal(["Fixture/Shrunk", "Fixture/Squeezed", "Fixture/Growing/Badge"], SmallType());
    }

    /// <summary>
    /// The query is lazy, so the audit runs when the assertion enumerates it. Other kinds of fault
    /// in the same scene are filtered out.
    /// </summary>
    private IEnumerable<string> SmallType() =>
        LayoutAudit.Of(play.World).Where(fault => fault.Contains("shows type")).Select(fault => fault.Split(':')[0]);

    [Fact]
    public void A_missing_sprite_is_a_content_fault()
    {
        var fault = Assert.Throws<ContentException>(() => play.SpawnText("Image: { sprite: Sprites/Nothing }"));

        Assert.Contains("Sprites/Nothing.svg", fault.Message);
    }
}
