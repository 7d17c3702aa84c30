namespace Gravenmoor.Engine.Navigation;

/// <summary>
/// The ground in square cells, each blocked or part of a region: a set of open cells that can all be reached from each
/// other. The outermost cells are always blocked, so every open cell has all its neighbours.
/// </summary>
internal sealed class CellMap
{
    public const float CellSize = 0.5f;
    public const int Blocked = 0;

    private const int Unsorted = -1;
    private const int LongestSide = 4096;

    /// <summary>Just over half a cell's diagonal: with this clearance no open cell touches a wall.</summary>
    private const float LeastClearance = CellSize * 0.72f;

    private readonly Stack<int> flood = new();
    private int[] regions = [];
    private Vector2 origin;

    public int Columns { get; private set; }

    public int Rows { get; private set; }

    public int this[int cell] => regions[cell];

    public void Build(Area area, List<Footprint> walls, float clearance)
    {
        // Cells keep their places in the world when the area changes, so that paths stay good.
        origin = (Vector2.Round(area.Min / CellSize) - Vector2.One) * CellSize;
        var size = Vector2.Round((area.Max - origin) / CellSize) + Vector2.One;
        (Columns, Rows) = (Math.Clamp((int)size.X, 2, LongestSide), Math.Clamp((int)size.Y, 2, LongestSide));
        if (regions.Length < Columns * Rows)
        {
            regions = new int[Columns * Rows];
        }

        Array.Clear(regions);
        for (var row = 1; row < Rows - 1; row++)
        {
            regions.AsSpan((row * Columns) + 1, Columns - 2).Fill(Unsorted);
        }

        foreach (var wall in walls)
        {
            Block(wall, MathF.Max(clearance, LeastClearance));
        }

        var region = Blocked;
        for (var cell = 0; cell < Columns * Rows; cell++)
        {
            if (regions[cell] == Unsorted)
            {
                Flood(cell, ++region);
            }
        }
    }

    /// <summary>The cell under a point; beyond the edge, the nearest blocked cell of the rim.</summary>
    public int CellAt(Vector2 point)
    {
        var (column, row) = Locate(point);
        return (row * Columns) + column;
    }

    public int RegionAt(Vector2 point) => regions[CellAt(point)];

    public Vector2 MiddleOf(int cell) => MiddleOf(cell % Columns, cell / Columns);

    /// <summary>The straight line between two points runs through open cells only.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var ((column, row), (lastColumn, lastRow)) = (Locate(from), Locate(to));
        var (columnsLeft, rowsLeft) = (Math.Abs(lastColumn - column), Math.Abs(lastRow - row));
        var way = new Vector2(to.X < from.X ? -1 : 1, to.Y < from.Y ? -1 : 1);
        var perCell = new Vector2(CellSize) / Vector2.Abs(to - from);
        var next = (((MiddleOf(column, row) - from) * way / CellSize) + new Vector2(0.5f)) * perCell;
        var cell = (row * Columns) + column;
        while (regions[cell] != Blocked)
        {
            if (columnsLeft > 0 && (rowsLeft == 0 || next.X < next.Y))
            {
                (cell, next.X, columnsLeft) = (cell + (int)way.X, next.X + perCell.X, columnsLeft - 1);
            }
            else if (rowsLeft > 0)
            {
                (cell, next.Y, rowsLeft) = (cell + ((int)way.Y * Columns), next.Y + perCell.Y, rowsLeft - 1);
            }
            else
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The point itself if it is open, else the nearest open cell's middle; of one region if given.</summary>
    public Vector2? Nearest(Vector2 point, float within, int? region = null)
    {
        var (column, row) = Locate(point);
        if (Fits(column, row))
        {
            return point;
        }

        Vector2? best = null;
        for (var ring = 1; ring < Math.Max(Columns, Rows) && (ring - 1) * CellSize <= within; ring++)
        {
            for (var y = Math.Max(0, row - ring); y <= Math.Min(Rows - 1, row + ring); y++)
            {
                var stride = Math.Abs(y - row) == ring ? 1 : 2 * ring;
                for (var x = column - ring; x <= column + ring; x += stride)
                {
                    if (x >= 0 && x < Columns && Fits(x, y) && Vector2.Distance(MiddleOf(x, y), point) <= within)
                    {
                        best = MiddleOf(x, y);
                        within = Vector2.Distance(best.Value, point);
                    }
                }
            }
        }

        return best;

        bool Fits(int x, int y) =>
            regions[(y * Columns) + x] is var found and not Blocked && found == (region ?? found);
    }

    private Vector2 MiddleOf(int column, int row) => origin + (new Vector2(column + 0.5f, row + 0.5f) * CellSize);

    private (int Column, int Row) Locate(Vector2 point)
    {
        var place = (point - origin) / CellSize;
        return (Math.Clamp((int)place.X, 0, Columns - 1), Math.Clamp((int)place.Y, 0, Rows - 1));
    }

    private void Block(in Footprint wall, float clearance)
    {
        var area = Area.Of(wall).Widened(clearance);
        var (first, last) = (Locate(area.Min), Locate(area.Max));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
            {
                ref var region = ref regions[(row * Columns) + column];
                if (region != Blocked && wall.Gap(MiddleOf(column, row), out _) < clearance)
                {
                    region = Blocked;
                }
            }
        }
    }

    private void Flood(int start, int region)
    {
        regions[start] = region;
        flood.Push(start);
        while (flood.TryPop(out var cell))
        {
            foreach (var neighbour in (ReadOnlySpan<int>)[cell - Columns, cell + Columns, cell - 1, cell + 1])
            {
                if (regions[neighbour] == Unsorted)
                {
                    regions[neighbour] = region;
                    flood.Push(neighbour);
                }
            }
        }
    }
}
