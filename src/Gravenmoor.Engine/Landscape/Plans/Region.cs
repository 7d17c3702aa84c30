namespace Gravenmoor.Engine.Landscape;

/// <summary>Many areas as one, sorted into a grid so that a point meets only those near it.</summary>
internal sealed class Region
{
    /// <summary>Greater distances are reported as this one.</summary>
    public const float Reach = 10;

    private const float CellSize = 8;

    private readonly Dictionary<Cell, IArea[]> nearby;

    public Region(IEnumerable<IArea> areas)
    {
        var reach = new Vector2(Reach);
        nearby = areas
            .SelectMany(
                area => Cell.Covering(area.Min - reach, area.Max + reach, CellSize),
                (area, cell) => (area, cell))
            .GroupBy(pair => pair.cell, pair => pair.area)
            .ToDictionary(group => group.Key, group => group.ToArray());
    }

    /// <summary>How far a point is outside all areas; negative inside one.</summary>
    public float Outside(Vector2 point)
    {
        var least = Reach;
        foreach (var area in nearby.GetValueOrDefault(Cell.Of(point, CellSize), []))
        {
            least = MathF.Min(least, area.Outside(point));
        }

        return least;
    }
}
