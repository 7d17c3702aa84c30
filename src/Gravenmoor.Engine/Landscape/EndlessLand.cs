namespace Gravenmoor.Engine.Landscape;

/// <summary>
/// An open field without an edge. Its obstacles are solid for some 50 units around whoever it follows.
/// </summary>
public sealed class EndlessLand : Land
{
    private const int PlotsAround = 4;
    private const int PlotsAcross = (2 * PlotsAround) + 1;

    /// <summary>Each box serves every plot whose place in a repeating square of plots is its own.</summary>
    private readonly List<(BoxShape Box, Cell? Plot)> barriers = [];
    private Cell? middle;

    public required LandTheme Theme { get; init; }

    public int Seed { get; init; }

    /// <summary>The share of its plots, 12 units square, that hold an obstacle.</summary>
    public float Obstacles { get; init; } = 0.6f;

    /// <summary>Without it, the field follows the middle of the picture.</summary>
    public SceneObject? Follow { get; set; }

    private protected override IGroundPlan GroundPlan => Field;

    /// <summary>A field is roamed without end, and only the tiles around the view are worth their memory.</summary>
    private protected override int TilesKept => 600;

    private FieldPlan Field => field ??= new FieldPlan(Theme, Seed, Obstacles);

    public override bool IsWalkable(Vector3 point, float radius = 0) =>
        Field.ObstacleOn(Cell.Of(ToPlan(point), FieldPlan.PlotSize)) is not { } obstacle
        || !Barrier.Around(obstacle).Covers(ToPlan(point), radius);

    protected override void OnCreate()
    {
        var floor = World.Scenes.Create("Floor", Owner);
        (floor.Layer, floor.Tag) = ("Ground", "Plane");
        floor.Add(new GroundShape());
        for (var i = 0; i < PlotsAcross * PlotsAcross; i++)
        {
            barriers.Add((NewBarrier(), null));
        }
    }

    protected override void OnFrame()
    {
        var here = Cell.Of(ToPlan(Follow?.Position ?? World.Picture.View.Focus), FieldPlan.PlotSize);
        if (here == middle)
        {
            return;
        }

        middle = here;
        for (var i = 0; i < barriers.Count; i++)
        {
            Serve(new Cell(here.X - PlotsAround + (i % PlotsAcross), here.Z - PlotsAround + (i / PlotsAcross)));
        }
    }

    private static int Wrapped(int index) => ((index % PlotsAcross) + PlotsAcross) % PlotsAcross;

    private void Serve(Cell plot)
    {
        var seat = (Wrapped(plot.Z) * PlotsAcross) + Wrapped(plot.X);
        var (box, served) = barriers[seat];
        if (served == plot)
        {
            return;
        }

        barriers[seat] = (box, plot);
        box.Owner.Active = false;
        if (Field.ObstacleOn(plot) is { } obstacle)
        {
            Put(box, Barrier.Around(obstacle));
        }
    }
}
