namespace Gravenmoor.Engine.Landscape;

/// <summary>
/// An open field without end, crossed by wandering paths. Each plot of it holds at most one obstacle.
/// </summary>
internal sealed class FieldPlan(LandTheme theme, int seed, float obstacleChance) : IGroundPlan
{
    public const float PlotSize = 2 * Tile.Size;

    /// <summary>No obstacle stands this near to the origin, where play begins.</summary>
    private const float OpenStart = 7;

    /// <summary>Obstacles keep this far inside their plots, which leaves a wide way between any two.</summary>
    private const float PlotMargin = 3.5f;

    public LandTheme Theme => theme;

    public int Seed => seed;

    public PlacedProp? ObstacleOn(Cell plot)
    {
        if (theme.Obstacles.Count == 0 || Roll(0) >= obstacleChance)
        {
            return null;
        }

        var at = plot.Middle(PlotSize) + (new Vector2(Roll(1) - 0.5f, Roll(2) - 0.5f) * (PlotSize - (2 * PlotMargin)));
        var prop = theme.Props[theme.Obstacles[(int)(Roll(3) * theme.Obstacles.Count)]];
        var yaw = PlacedProp.FacingCamera + float.Lerp(-35, 35, Roll(4));
        return at.Length() < OpenStart ? null : new PlacedProp(prop, at, yaw, Vector3.One);

        float Roll(int which) => Noise.At(plot.X, plot.Z, (seed * 8) + which);
    }

    /// <summary>The only border is the foot of an obstacle, so a theme's verge grows around those.</summary>
    public float BeyondBorder(Vector2 point) => ObstacleOn(Cell.Of(point, PlotSize)) is { } obstacle
        ? MathF.Min(obstacle.Radius - Vector2.Distance(point, obstacle.At), -0.5f)
        : -Region.Reach;

    /// <summary>Two sets of meandering lanes, one along each axis.</summary>
    public float OffPath(Vector2 point)
    {
        const float Apart = 38, Meander = 13, BendLength = 15, HalfWidth = 1.7f;
        var bend = (Noise.Rolling(point, BendLength, seed) - Noise.Rolling(Vector2.Zero, BendLength, seed)) * Meander;
        return MathF.Min(Off(point.X + bend), Off(point.Y - bend + (Apart / 4))) - HalfWidth;

        static float Off(float across) => MathF.Abs(MathF.IEEERemainder(across, Apart));
    }

    public bool IsTaken(Vector2 point, float radius) =>
        ObstacleOn(Cell.Of(point, PlotSize)) is { } obstacle && Barrier.Around(obstacle).Covers(point);

    public IEnumerable<PlacedProp> Fixtures(Cell tile) =>
        ObstacleOn(Cell.Of(tile.Middle(Tile.Size), PlotSize)) is { } obstacle && Cell.Of(obstacle.At, Tile.Size) == tile
            ? [obstacle]
            : [];
}
