namespace Gravenmoor.Engine.Physics;

/// <summary>
/// Files shapes of like size by the cell that their middle is in. The grid wraps round, so it covers any field, and
/// its cells are chains through the entries themselves, so filing allocates nothing.
/// </summary>
internal sealed class LooseGrid(float cellSize)
{
    private const int Side = 64;
    private const int Wrap = Side - 1;

    private readonly ShapeEntry?[] cells = new ShapeEntry?[Side * Side];
    private readonly List<ShapeEntry> members = [];
    private readonly float cellsPerUnit = 1 / cellSize;

    /// <summary>The farthest that any member sticks out from its middle.</summary>
    private float reach;

    public bool IsEmpty => members.Count == 0;

    /// <summary>Takes an entry in, or moves a member to where it now is.</summary>
    public void File(ShapeEntry entry)
    {
        var center = entry.Solid.Footprint.Center;
        var cell = CellAt(Line(center.X), Line(center.Y));
        var extent = entry.Area.Max - center;
        reach = MathF.Max(reach, MathF.Max(extent.X, extent.Y));
        if (entry.Grid != this)
        {
            entry.Grid?.Remove(entry);
            entry.Grid = this;
            entry.PlaceInGrid = members.Count;
            members.Add(entry);
            Chain(entry, cell);
        }
        else if (entry.Cell != cell)
        {
            Unchain(entry);
            Chain(entry, cell);
        }
    }

    public void Remove(ShapeEntry entry)
    {
        Unchain(entry);
        var last = members[^1];
        members[entry.PlaceInGrid] = last;
        last.PlaceInGrid = entry.PlaceInGrid;
        members.RemoveAt(members.Count - 1);
        entry.Grid = null;
        reach = IsEmpty ? 0 : reach;
    }

    /// <summary>Adds the members whose areas touch an area.</summary>
    public void Collect(in Area area, List<ShapeEntry> found)
    {
        var wide = area.Widened(reach);
        var (left, right, near, far) = (Line(wide.Min.X), Line(wide.Max.X), Line(wide.Min.Y), Line(wide.Max.Y));
        var (columns, rows) = ((long)right - left + 1, (long)far - near + 1);
        if (columns > Side || rows > Side || columns * rows >= members.Count)
        {
            foreach (var member in members)
            {
                if (member.Area.Touches(area))
                {
                    found.Add(member);
                }
            }

            return;
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                for (var member = cells[CellAt(left + column, near + row)]; member is not null; member = member.Next)
                {
                    if (member.Area.Touches(area))
                    {
                        found.Add(member);
                    }
                }
            }
        }
    }

    private static int CellAt(int column, int row) => ((row & Wrap) * Side) + (column & Wrap);

    private int Line(float coordinate) => (int)MathF.Floor(coordinate * cellsPerUnit);

    private void Chain(ShapeEntry entry, int cell)
    {
        entry.Cell = cell;
        entry.Next = cells[cell];
        entry.Next?.Previous = entry;
        cells[cell] = entry;
    }

    private void Unchain(ShapeEntry entry)
    {
        entry.Next?.Previous = entry.Previous;
        if (entry.Previous is null)
        {
            cells[entry.Cell] = entry.Next;
        }
        else
        {
            entry.Previous.Next = entry.Next;
        }

        (entry.Next, entry.Previous) = (null, null);
    }
}
