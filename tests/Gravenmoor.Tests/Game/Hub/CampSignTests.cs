using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Hub;

public sealed class CampSignTests
{
    /// <summary>Places along the avenue, from the trailhead to the world portal, besides the pads themselves.</summary>
    private static readonly IEnumerable<Vector3> Avenue =
        Enumerable.Range(0, 20).Select(step => new Vector3(0, 0, -30 + (step * 4)));

    /// <summary>
    /// Whether the hunter stands on a pad or walks the avenue, what the camera shows of each sign, its icon and its
    /// words, lies clear of every other pad and of a hunter anywhere on that pad.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void No_sign_covers_another_stations_pad_or_the_hunter_on_it(int world)
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(stages: 12, world).playerActivity.playedSession = 20);
        play.Wait(1);
        var hunter = Player.instance.Owner;
        var body = hunter.Find<CapsuleShape>()!;
        var pads = Footprint.Of(play.World).ToList();
        var signs = play.World.Scenes.All<NearbySign>().ToList();
        Assert.True(pads.Count == 10 && signs.Count(sign => sign.Owner.Find<StationSign>() is not null) >= 10);

        var faults = new List<string>();
        foreach (var stand in pads.Select(pad => pad.Owner.Position).Concat(Avenue).ToList())
        {
            hunter.Position = stand;
            play.Wait(1.2f);
            var view = play.World.Picture.View;
            foreach (var sign in signs.Where(sign => sign.sign.Alpha > 0.02f && sign.Owner.IsLive))
            {
                var station = pads.MinBy(pad => Vector3.DistanceSquared(pad.Owner.Position, sign.Owner.Position.Flat()));
                foreach (var pad in pads.Where(pad => pad != station && pad.Owner.IsLive))
                {
                    var area = Standing(pad, view, body);
                    faults.AddRange(Drawn(sign).Where(part => Overlap(part, area))
                        .Select(_ => $"{sign.Owner.Path} over {pad.Owner.Path}, the hunter at {stand}"));
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_sign_shows_under_the_objectives_banner_or_a_toast(bool banner)
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(stages: 4));
        play.Wait(1);
        foreach (var stand in (Vector3[])[new(0, 0, 1), new(0, 0, -8), new(0, 0, 20)])
        {
            Player.instance.Owner.Position = stand;
            play.Wait(1);
            if (banner)
            {
                Notification.instance.Noti("new weapon unlocked", "go to weapon table", 3);
            }
            else
            {
                UIManager.instance.ShowPopup("Not Enough Silver", 1);
            }

            play.Wait(0.6f);
            var over = (banner ? Notification.instance.textBox : UIManager.instance.popupWarning.Owner)
                .Find<Widget>()!.Bounds;

            var under = play.World.Scenes.All<NearbySign>().Where(sign => sign.sign.Alpha > 0.02f && sign.Owner.IsLive)
                .Where(sign => Drawn(sign).Any(part => Overlap(part, over)));
            Assert.Empty(under.Select(sign => sign.Owner.Path));
        }
    }

    /// <summary>The pad's mark on the ground, and a hunter standing anywhere on it, on the canvas.</summary>
    private static CanvasRect Standing(Footprint pad, View view, CapsuleShape body)
    {
        var half = pad.Owner.FindBelow<GroundMark>()!.Size / 2;
        var corners = new[] { -1, 1 }.SelectMany(x => new[] { -1, 1 }.SelectMany(z => new[] { 0f, body.Height }
            .Select(y => new Vector3(x * (half.X + body.Radius), y, z * half.Y))));
        var seen = corners.Select(corner => view.ToCanvas(pad.Owner.Position + corner).AsVector2()).ToList();
        return new CanvasRect(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    /// <summary>What of a sign covers what lies under it: its icons and its words, as drawn.</summary>
    internal static IEnumerable<CanvasRect> Drawn(NearbySign sign)
    {
        var icons = sign.Owner.AllBelow<Image>()
            .Where(image => image.IsShown && image.Sprite is { IsSoft: false, IsFrame: false })
            .Select(image => image.Bounds);
        var words = sign.Owner.AllBelow<Label>()
            .Where(label => label.IsShown && label.Length > 0)
            .Select(label => label.TextBox.Transformed(CanvasPose.Of(label.Owner).Matrix));
        return icons.Concat(words);
    }

    private static bool Overlap(CanvasRect one, CanvasRect other) => !one.Within(other).IsEmpty;
}
