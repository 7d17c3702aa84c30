namespace Gravenmoor.Engine.Landscape;

/// <summary>
/// A bounded land in a few lines: all that its trails and rooms cover can be walked on, and the rest is wilds. Points
/// are (x, z). The outline and the walls are worked out once, as it loads.
/// </summary>
[ContentAt("Lands")]
public sealed class LandPlan : Asset, IGroundPlan
{
    /// <summary>
    /// The widest a land may be, either way. The work of tracing its edge and dressing it grows with its area, and
    /// a downloaded map could otherwise ask for a land the size of a country; our longest map runs some 500.
    /// </summary>
    public const float MostSpan = 2000;

    /// <summary>
    /// The most that the edges of all trails and rooms may come to, before they merge. Walls and fences are put along
    /// the edge, which is traced in small steps, so a few long thin trails zigzagging over a land would need millions.
    /// </summary>
    public const float MostEdge = 20_000;

    private Region walkable = new([]);
    private Region paths = new([]);
    private Region taken = new([]);
    private ILookup<Cell, PlacedProp> fixtures = Array.Empty<PlacedProp>().ToLookup(_ => default(Cell));

    public required LandTheme Theme { get; init; }

    public int Seed { get; init; }

    [Within(0, 50)]
    public IReadOnlyList<Trail> Trails { get; init; } = [];

    [Within(0, 50)]
    public IReadOnlyList<Room> Rooms { get; init; } = [];

    [Within(0, 1000)]
    public IReadOnlyList<Landmark> Landmarks { get; init; } = [];

    /// <summary>Spots of x, z and radius that stay free of scenery, but for paving.</summary>
    [Within(0, 1000)]
    public IReadOnlyList<Vector3> Clear { get; init; } = [];

    /// <summary>The corners of the rectangle around the walkable land.</summary>
    public (Vector2 Min, Vector2 Max) Extent { get; private set; }

    /// <summary>The walls along the border, and the solid landmarks.</summary>
    public IReadOnlyList<Barrier> Barriers { get; private set; } = [];

    public float BeyondBorder(Vector2 point) => walkable.Outside(point);

    public float OffPath(Vector2 point) => paths.Outside(point);

    bool IGroundPlan.IsTaken(Vector2 point, float radius) => taken.Outside(point) < radius;

    IEnumerable<PlacedProp> IGroundPlan.Fixtures(Cell tile) => fixtures[tile];

    protected internal override void Complete(Binder binder)
    {
        if (Trails.Count + Rooms.Count == 0 || Trails.Any(trail => trail.Points.Count < 2))
        {
            throw new ContentException(Place, "a land needs a room or a trail, and a trail needs two points");
        }

        List<IArea> areas = [.. Trails.SelectMany(trail => trail.Stretches()), .. Rooms];
        Extent = (
            areas.Select(area => area.Min).Aggregate(Vector2.Min),
            areas.Select(area => area.Max).Aggregate(Vector2.Max));
        var span = Extent.Max - Extent.Min;
        var edge = areas.Sum(area => area.Edge);
        if (!(MathF.Max(span.X, span.Y) <= MostSpan && edge <= MostEdge))
        {
            throw new ContentException(
                Place,
                $"the land spans {span.X:0} by {span.Y:0}, its edges {edge:0}: {MostSpan:0} and {MostEdge:0} at most");
        }

        walkable = new Region(areas);
        paths = new Region(
        [
            .. Trails.Where(trail => trail.Path > 0)
                .SelectMany(trail => trail.Stretches(), (trail, stretch) => stretch.WithWidth(trail.Path)),
            .. Rooms.Where(room => room.Paved > 0).Select(room => room.Paving),
        ]);

        var landmarks = PlaceLandmarks(binder);
        taken = new Region(
        [
            .. Clear.Select(spot => new Room { At = spot.AsVector2(), Radius = spot.Z }),
            .. landmarks.Select(placed => new Room { At = placed.At, Radius = placed.Radius }),
        ]);

        var dice = new Dice(Seed);
        var loops = Outline.Trace(walkable, Extent.Min, Extent.Max).FindAll(loop => loop.Count > 1);
        fixtures = loops.SelectMany(loop => BorderLayout.Along(loop, Theme, dice))
            .Concat(landmarks)
            .ToLookup(placed => Cell.Of(placed.At, Tile.Size));
        Barriers =
        [
            .. loops.SelectMany(loop => loop.Select((corner, i) => Barrier.Behind(corner, loop[(i + 1) % loop.Count]))),
            .. landmarks.Where((placed, i) => Landmarks[i].Solid && !placed.Prop.IsLitter)
                .Select(placed => Barrier.Around(placed)),
        ];
    }

    private List<PlacedProp> PlaceLandmarks(Binder binder)
    {
        var props = Landmarks.Select(landmark => landmark.Prop).Distinct().ToDictionary(
            name => name,
            name => Theme.Props.GetValueOrDefault(name) ?? Theme.ReadProp(name, Place, binder));
        return
        [
            .. Landmarks.Select(mark => new PlacedProp(
                props[mark.Prop], mark.At, PlacedProp.FacingCamera + mark.Turn, new Vector3(mark.Scale))),
        ];
    }
}
