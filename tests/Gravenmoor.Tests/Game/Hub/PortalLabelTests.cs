using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Hub;

public sealed class PortalLabelTests
{
    /// <summary>From the shrine up the avenue between the portals, and beside the trials' stall.</summary>
    private static readonly Vector3[] Stands =
    [
        new(0, 0, 1), new(0, 0, 6), new(-1.6f, 0, 11.2f), new(1.6f, 0, 11.2f), new(0, 0, 16), new(0, 0, 19),
        new(0, 0, 22), new(0, 0, 25), new(0, 0, 28), new(0, 0, 31), new(0, 0, 34),
    ];

    /// <summary>
    /// The words and icons that hang at the foot of a portal are never drawn across the arch of a portal in a nearer
    /// row, as the walker's camera shows them; they may still lie over their own portal, which stands behind them.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(9, 1)]
    public void No_portals_label_is_drawn_across_the_arch_of_a_portal_before_it(int stages, int world)
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(stages, world));
        play.Wait(1);
        var arches = Arch.Of(play.World).ToList();
        var labels = play.World.Scenes.All<NearbySign>().Where(sign => sign.Owner.FindAbove<Arch>() is not null).ToList();
        Assert.True(arches.Count == 6 && labels.Count >= 6);

        List<string> faults = [];
        foreach (var stand in Stands)
        {
            Player.instance.Owner.Position = stand;
            play.Wait(1.5f);
            var view = play.World.Picture.View;
            foreach (var label in labels.Where(sign => sign.sign.Alpha > 0.02f && sign.Owner.IsLive))
            {
                var own = label.Owner.FindAbove<Arch>()!;
                foreach (var arch in arches.Where(arch => arch.Owner.Position.Z < own.Owner.Position.Z - 1))
                {
                    var stone = Drawn(arch, view);
                    faults.AddRange(CampSignTests.Drawn(label).Where(part => !part.Within(stone).IsEmpty)
                        .Select(_ => $"{label.Owner.Path} across {arch.Owner.Path}, the hunter at {stand}"));
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>Where the picture shows an arch's stone: the box round every corner of its models.</summary>
    private static CanvasRect Drawn(Arch arch, View view)
    {
        var seen = arch.parts.Where(part => part.IsLive)
            .SelectMany(part =>
            {
                var figure = part.Get<ModelVisual>();
                return figure.Model.Mesh.Vertices.ToArray()
                    .Select(vertex => view.ToCanvas(Vector3.Transform(vertex.Position, part.WorldMatrix)).AsVector2());
            })
            .ToList();
        return new CanvasRect(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }
}
