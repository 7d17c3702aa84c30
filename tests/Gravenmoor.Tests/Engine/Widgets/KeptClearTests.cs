using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tests.Engine.Widgets;

public sealed class KeptClearTests : IDisposable
{
    private const string Number = """
        Pin: { yields: true }
        Label: { text: "1320", font: 66, size: [520, 90], wrap: false, shrink: false }
        """;

    private readonly Playtest play = Playtest.Empty();

    public void Dispose() => play.Dispose();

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
