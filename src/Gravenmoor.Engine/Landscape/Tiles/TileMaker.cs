/*
 * Fills one square of land with ground, litter and standing props, as an IGroundPlan lays down.
 * Make paints the ground, puts in the plan's fixtures, then sends each scatter of the theme
 * through Spread, which tests every candidate with IsIn and mostly HasRoom before Put takes it.
 * Put melts litter into one of two meshes and adds the rest to standing, the list that later
 * candidates are measured against. The builders and that list are reused from call to call, so an
 * instance can make only one tile at a time.
 */
namespace Gravenmoor.Engine.Landscape;

/// <summary>Dresses tiles in their theme. A tile comes out the same whenever it is made.</summary>
internal sealed class TileMaker(IGroundPlan plan)
{
    private const float VergeWidth = 2;
    private const float NearWidth = 4.5f;
    private const float HighestPaving = 0.14f;
    private const float WidestTuft = 0.7f;

    /// <summary>How much ground a unit of height hides from the play camera.</summary>
    private static readonly float HiddenPerHeight = 1 / MathF.Tan(float.DegreesToRadians(Viewpoint.PlayPitch));

    private readonly GroundPainter painter = new(plan);
    private readonly MeshBuilder ground = new();
    private readonly MeshBuilder tufts = new();
    private readonly List<PlacedProp> standing = [];

    public Tile Make(Cell tile)
    {
        ground.Clear();
        tufts.Clear();
        standing.Clear();
        painter.Paint(tile, ground);
        // Fixtures skip the tests of zone and room. They go in first, so that scattered props keep
        // clear of those that stand.
        foreach (var fixture in plan.Fixtures(tile))
        {
            Put(fixture);
        }

        for (var i = 0; i < plan.Theme.Scatter.Count; i++)
        {
            // Each scatter draws from its own seed: plan seed 3 gives 192, 193 and so on. Up to 64
            // scatters fit before the seeds run into those of plan seed 4.
            Spread(plan.Theme.Scatter[i], tile, (plan.Seed * 64) + i);
        }

        return new Tile(ground.Build(), tufts.Build(), [.. standing]);
    }

    private void Spread(Scatter scatter, Cell tile, int seed)
    {
        var dice = tile.Dice(seed);
        var min = tile.Corner(Tile.Size) / scatter.Every;
        var max = (tile.Corner(Tile.Size) + new Vector2(Tile.Size)) / scatter.Every;
        // The near edge counts and the far edge doesn't, so no grid point belongs to two tiles.
        // With Every at 2, a tile from 6 to 12 takes rows 3, 4 and 5.
        for (var row = (int)MathF.Ceiling(min.Y); row < max.Y; row++)
        {
            var stagger = (row & 1) * 0.5f;
            for (var column = MathF.Ceiling(min.X - stagger) + stagger; column < max.X; column++)
            {
                var at = (new Vector2(column, row) + (dice.InDisc() * (scatter.Stray / 2))) * scatter.Every;
                var inDrift = scatter.Clump <= 0 || Noise.Rolling(at, scatter.Clump, seed) > 0.55f;
                // The dice are rolled in a fixed order, and outside a drift the chance isn't
                // rolled at all. Adding, dropping or moving a roll changes the props that follow
                // in the tile.
                if (!inDrift || !dice.Chance(scatter.Chance))
                {
                    continue;
                }

                var placed = new PlacedProp(
                    plan.Theme.Props[dice.Pick(scatter.Props)],
                    at,
                    PlacedProp.FacingCamera + dice.Range(-scatter.Turn, scatter.Turn),
                    new Vector3(dice.Range(scatter.Size.X, scatter.Size.Y)));
                if (IsIn(scatter.On, placed) && (scatter.On == Zone.Path || HasRoom(placed, scatter.On)))
                {
                    Put(placed);
                }
            }
        }
    }

    private bool IsIn(Zone zone, in PlacedProp placed)
    {
        if (zone == Zone.Path)
        {
            return plan.OffPath(placed.At) < -0.15f && plan.BeyondBorder(placed.At) < 0;
        }

        var beyond = plan.BeyondBorder(placed.At);
        // Negative distances lie inside the border. A prop of radius 1 must stand more than 1.3
        // beyond it.
        var clearsBorder = beyond > 0.6f + (placed.Radius * 0.7f);
        // Near and Far overlap between 3.15 and 4.5, so the two kinds blend. Pool has no case
        // here, as HasRoom checks for the pool itself.
        return zone switch
        {
            Zone.Land => beyond < 0 && plan.OffPath(placed.At) > placed.Radius / 2,
            Zone.Verge => beyond is > -VergeWidth and < 0 && plan.OffPath(placed.At) > placed.Radius,
            Zone.Near => clearsBorder && beyond < NearWidth,
            Zone.Far => clearsBorder && beyond > NearWidth * 0.7f,
            _ => clearsBorder,
        };
    }

    private bool HasRoom(in PlacedProp placed, Zone zone)
    {
        // Crowns may mingle, as long as the trunks stand apart.
        const float Closeness = 0.62f;
        // Pool props must be in a pool and all others outside one.
        if (IsInPool(placed.At) != (zone == Zone.Pool) || plan.IsTaken(placed.At, placed.Radius * Closeness))
        {
            return false;
        }

        foreach (var other in standing)
        {
            if (Vector2.Distance(placed.At, other.At) < (placed.Radius + other.Radius) * Closeness)
            {
                return false;
            }
        }

        return !WouldHideWalker(placed);
    }

    private bool IsInPool(Vector2 point)
    {
        for (var i = 0; i < plan.Theme.Patches.Count; i++)
        {
            if (plan.Theme.Patches[i].Pool && Coat.OutsidePatch(plan, i, point) < 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Steps down from the top in whole units and looks at the ground hidden behind each height. A
    /// prop 4 high is tested at 4, 3 and 2, which look 3, 2 and 1 times HiddenPerHeight behind it;
    /// walkable ground at one of these rules it out.
    /// </summary>
    private bool WouldHideWalker(in PlacedProp placed)
    {
        // What is lower than this hides no more than a walker's boots.
        const float Harmless = 1.6f;
        for (var height = placed.Height; height > Harmless; height--)
        {
            var behind = placed.At + new Vector2(0, (height - 1) * HiddenPerHeight);
            if (plan.BeyondBorder(behind) < placed.Radius / 3)
            {
                return true;
            }
        }

        return false;
    }

    private void Put(in PlacedProp placed)
    {
        if (placed.Prop.IsLitter)
        {
            // Uneven heights keep flat pieces that overlap from flickering.
            var settled = Matrix4x4.CreateScale(1, float.Lerp(0.8f, 1, placed.Quirk), 1) * placed.Matrix;
            // The prop's own size decides, not the scaled one, so all copies of a prop land in the
            // same mesh.
            var mesh = placed.Prop.Height > HighestPaving && placed.Prop.Radius < WidestTuft ? tufts : ground;
            mesh.Append(placed.Prop.Mesh, settled, Color.White.Shaded(float.Lerp(0.8f, 1.05f, placed.Quirk)));
        }
        else
        {
            standing.Add(placed);
        }
    }
}
