using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Hub;

public sealed class CampLayoutTests
{
    private const float Girth = Leaning.Girth;

    /// <summary>A station's building stands no farther behind its pad than this.</summary>
    private const float Behind = 4.5f;

    /// <summary>Things that stand apart leave room for the hunter to pass between them.</summary>
    private const float Passage = 2 * Girth;

    /// <summary>Things this close are joined, and leave no nook.</summary>
    private const float Joined = 0.05f;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_straight_way_between_any_two_pads_passes_clear_of_every_station(int world)
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(stages: 12, world).playerActivity.playedSession = 99);
        play.Wait(1);
        var pads = play.All<StationZone>().ConvertAll(zone => zone.Owner.Position.Flat());
        var solids = Solids(play);
        var stations = pads.ConvertAll(pad => solids.Where(shape => IsBehind(shape, pad)).MaxBy(Width));

        var barred =
            from one in pads
            from other in pads
            where one.X < other.X || (one.X == other.X && one.Z < other.Z)
            from station in stations
            where station is not null && Leaning.Passes(station, one, other) < Girth
            select $"{station.Owner.Path} stands between the pads at {one} and {other}";
        Assert.True(pads.Count == 9, string.Join(", ", play.All<StationZone>().Select(zone => zone.Owner.Path)));
        Assert.DoesNotContain(null, stations);
        Assert.True(!barred.Any(), string.Join('\n', barred));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Nothing_in_the_camp_leaves_a_gap_that_the_hunter_could_wedge_himself_into(int world)
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(stages: 12, world).playerActivity.playedSession = 99);
        play.Wait(1);
        var solids = Solids(play);

        // A slit that nothing can get into is closed.
        var reach = play.World.Navigation.Survey(Joined);
        var hunter = Player.instance.Owner.Position;
        List<string> nooks = [];
        for (var i = 0; i < solids.Count; i++)
        {
            for (var j = i + 1; j < solids.Count; j++)
            {
                var (one, other) = (solids[i], solids[j]);
                var gap = Gap(one, other, out var middle);
                if (gap is > Joined and < Passage && !(Obstruction.IsWall(one) && Obstruction.IsWall(other))
                    && !solids.Exists(third => Distance(third, middle) == 0) && reach.CanReach(hunter, middle))
                {
                    nooks.Add($"{one.Owner.Path} and {other.Owner.Path} are {gap:0.00} apart near {middle}");
                }
            }
        }

        Assert.True(!nooks.Any(), string.Join('\n', nooks));
    }

    /// <summary>What stands in the camp, in the hunter's way.</summary>
    private static List<Shape> Solids(Playtest play) =>
        [.. play.All<Shape>().Where(shape => shape.IsRunning && !shape.IsTrigger && shape is not GroundShape
            && !shape.Owner.IsWithin(Player.instance.Owner) && shape.Bounds.Max.Y > 0.3f)];

    /// <summary>Whether a shape stands just behind a pad. The largest of them is its station.</summary>
    private static bool IsBehind(Shape shape, Vector3 pad) =>
        !Obstruction.IsWall(shape) && shape.WorldCenter.Z > pad.Z
        && Vector3.Distance(shape.WorldCenter.Flat(), pad) < Behind;

    private static float Width(Shape shape) => (shape.Bounds.Max - shape.Bounds.Min).Flat().Length();

    private static float Distance(Shape shape, Vector3 point)
    {
        var at = point with { Y = 1 };
        return (shape.NearestPoint(at) - at).Flat().Length();
    }

    /// <summary>
    /// The gap between two shapes on the ground, found by stepping between their nearest points, and its middle. A gap
    /// whose middle a third shape fills is no slit.
    /// </summary>
    private static float Gap(Shape one, Shape other, out Vector3 middle)
    {
        var at = one.WorldCenter with { Y = 1 };
        for (var i = 0; i < 40; i++)
        {
            at = one.NearestPoint(other.NearestPoint(at) with { Y = 1 }) with { Y = 1 };
        }

        middle = (at + other.NearestPoint(at)) / 2;
        return Distance(other, at);
    }
}
