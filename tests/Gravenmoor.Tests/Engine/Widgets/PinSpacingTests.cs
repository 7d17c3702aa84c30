using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tests.Engine.Widgets;

public sealed class PinSpacingTests : IDisposable
{
    private const string Number = """
        Pin: { yields: true }
        Label: { text: "1320", font: 66, size: [520, 90], wrap: false, shrink: false }
        """;

    private readonly Playtest play = Playtest.Empty();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Numbers_on_one_point_keep_off_each_other_the_bars_and_the_screens_text_and_stay_in_the_picture()
    {
        var view = play.World.Picture.View;
        var point = new Vector3(0, 1, 0);
        var hud = play.SpawnText("""
            Canvas: {}
            children:
              Title: { Label: { text: BOSS NAME HERE, font: 60, size: [700, 80] } }
            """);
        hud.Children[0].LocalPosition = view.ToCanvas(point + Vector3.UnitY) with { Z = 0 };
        var bar = play.SpawnText("""
            Pin: { keptClear: true }
            Image: { size: [110, 22] }
            Gauge: { bar: . }
            """);
        bar.Position = point;

        // A row of them at the edge, too, where an unheld number would hang half off the picture.
        var edge = point;
        while (view.ToCanvas(edge).X < View.CanvasSize.X / 2 - 40)
        {
            edge += Vector3.UnitX * 0.25f;
        }

        List<SceneObject> numbers = [];
        foreach (var at in (Vector3[])[point, edge])
        {
            for (var i = 0; i < 8; i++)
            {
                numbers.Add(play.SpawnText(Number));
                numbers[^1].Position = at;
                play.Step();
            }
        }

        Assert.All(numbers, number => Assert.True(number.Get<Label>().IsShown));
        Assert.Empty(LayoutAudit.NumberFaults(play.World));
    }

    [Fact]
    public void A_number_keeps_a_free_place_and_the_first_is_not_moved_by_those_that_follow()
    {
        var first = play.SpawnText(Number);
        play.Step();
        Assert.Equal(Vector2.Zero, first.Get<Pin>().Shift);

        var second = play.SpawnText(Number);
        play.Step();
        var nudged = second.Get<Pin>().Shift;
        play.Step(5);

        Assert.Equal(Vector2.Zero, first.Get<Pin>().Shift);
        Assert.NotEqual(Vector2.Zero, nudged);
        Assert.Equal(nudged, second.Get<Pin>().Shift);

        // Once the first has gone, the second still has a free place and keeps it rather than jumping back.
        first.Active = false;
        play.Step();
        Assert.Equal(nudged, second.Get<Pin>().Shift);
    }

    [Fact]
    public void A_number_whose_point_is_out_of_the_picture_is_not_shown()
    {
        // Well past the edge, where an unheld number would still show part of itself.
        var number = play.SpawnText(Number);
        while (play.World.Picture.View.ToCanvas(number.Position).X < View.CanvasSize.X / 2 + 200)
        {
            number.Position += Vector3.UnitX * 0.25f;
        }

        play.Step();

        Assert.False(number.Get<Label>().IsShown);
    }

    /// <summary>
    /// A band across the top of a screen is wider than a backdrop, but numbers keep off it when it is kept clear: those
    /// of points under it, and those of points just out of the picture above it, which are shown at its edge.
    /// </summary>
    [Theory]
    [InlineData(880)]
    [InlineData(1020)]
    public void Numbers_keep_off_a_band_that_is_kept_clear_though_their_points_lie_on_it(float pointY)
    {
        var band = play.SpawnText("""
            Canvas: {}
            children:
              Band: { at: [0, 830], Image: { size: [1080, 260], keptClear: true } }
            """).Children[0].Get<Image>();
        var view = play.World.Picture.View;

        List<SceneObject> numbers = [];
        foreach (var x in (float[])[-300, 0, 300])
        {
            for (var i = 0; i < 6; i++)
            {
                numbers.Add(play.SpawnText(Number));
                numbers[^1].Position = view.FromCanvas(new Vector3(x, pointY, 20));
                play.Step();
            }
        }

        Assert.All(numbers, number =>
        {
            var label = number.Get<Label>();
            Assert.True(label.IsShown);
            Assert.True(label.TextBox.Transformed(CanvasPose.Of(number).Matrix).Within(band.Bounds).IsEmpty);
        });
        Assert.Empty(LayoutAudit.NumberFaults(play.World));
    }
}
