namespace Gravenmoor.Engine.Landscape;

/// <summary>The land of a stage or a camp, walled in along the border of its plan.</summary>
public sealed class WalledLand : Land
{
    /// <summary>About how far from a walker the play camera needs tiles, sideways and ahead.</summary>
    private static readonly Vector2 Sight = new(20, 30);

    public required LandPlan Plan { get; init; }

    private protected override IGroundPlan GroundPlan => Plan;

    public override bool IsWalkable(Vector3 point, float radius = 0)
    {
        var at = ToPlan(point);
        if (Plan.BeyondBorder(at) >= 0)
        {
            return false;
        }

        for (var i = 0; i < Plan.Barriers.Count; i++)
        {
            if (Plan.Barriers[i].Covers(at, radius))
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnCreate()
    {
        foreach (var barrier in Plan.Barriers)
        {
            Put(NewBarrier(), barrier);
        }
    }

    private protected override IEnumerable<Cell> ExpectedTiles() =>
        Cell.Covering(Plan.Extent.Min - Sight, Plan.Extent.Max + Sight, Tile.Size).Where(IsInSight);

    /// <summary>Lands that lie well apart can share a scene, since only the one that is looked at is drawn.</summary>
    private protected override bool Reaches(Vector2 focus)
    {
        const float Surroundings = 40;
        return Vector2.Distance(focus, Vector2.Clamp(focus, Plan.Extent.Min, Plan.Extent.Max)) < Surroundings;
    }

    private bool IsInSight(Cell tile)
    {
        var (middle, probe) = (tile.Middle(Tile.Size), Sight - new Vector2(Region.Reach));
        return Cell.Covering(middle - probe, middle + probe, Region.Reach)
            .Any(near => Plan.BeyondBorder(near.Middle(Region.Reach)) < Region.Reach / 2);
    }
}
