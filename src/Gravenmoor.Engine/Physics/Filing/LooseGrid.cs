using System.Runtime.InteropServices;

namespace Gravenmoor.Engine.Physics;

/// <summary>
/// Files shapes of like size by the cell that their middle is in. The grid wraps round, so it covers any field. Its
/// cells are chains through one compact list, so filing allocates nothing and a search touches only what it finds.
/// </summary>
internal sealed class LooseGrid(float cellSize)
{
    private const int Side = 64;
    private const int Wrap = Side - 1;
    private const int None = -1;

    private readonly int[] cells = [.. Enumerable.Repeat(None, Side * Side)];
    private readonly List<ShapeEntry> members = [];
    private readonly List<Link> links = [];
    private readonly float cellsPerUnit = 1 / cellSize;
    private int[] hits = [];

    /// <summary>The farthest that any member sticks out from its middle.</summary>
    private float reach;

    public bool IsEmpty => members.Count == 0;

    /// <summary>One for each member, at the same place.</summary>
    private Span<Link> Links => CollectionsMarshal.AsSpan(links);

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
            links.Add(default);
            Chain(entry.PlaceInGrid, cell);
        }
        else if (Links[entry.PlaceInGrid].Cell != cell)
        {
            Unchain(entry.PlaceInGrid);
            Chain(entry.PlaceInGrid, cell);
        }

        Links[entry.PlaceInGrid].Sides = new Vector4(entry.Area.Min, -entry.Area.Max.X, -entry.Area.Max.Y);
    }

    public void Remove(ShapeEntry entry)
    {
        var (place, last) = (entry.PlaceInGrid, members.Count - 1);
        Unchain(place);
        if (place != last)
        {
            (members[place], links[place]) = (members[last], links[last]);
            members[place].PlaceInGrid = place;
            Repoint(links[place], place, place);
        }

        members.RemoveAt(last);
        links.RemoveAt(last);
        entry.Grid = null;
        reach = IsEmpty ? 0 : reach;
    }

    /// <summary>Visits the members whose areas touch an area.</summary>
    public void Visit<T>(in Area area, ref T visitor)
        where T : struct, IShapeVisitor
    {
        if (hits.Length < members.Count)
        {
            hits = new int[members.Capacity];
        }

        foreach (var place in hits.AsSpan(0, Search(area, hits)))
        {
            visitor.Visit(members[place]);
        }
    }

    private static int CellAt(int column, int row) => ((row & Wrap) * Side) + (column & Wrap);

    /// <summary>
    /// In a crowd a touch is a coin toss, so there is no branch on it: each place is written, but only hits count.
    /// </summary>
    private int Search(in Area area, Span<int> places)
    {
        var all = Links;
        var limits = new Vector4(area.Max, -area.Min.X, -area.Min.Y);
        var wide = area.Widened(reach);
        var (left, right, near, far) = (Line(wide.Min.X), Line(wide.Max.X), Line(wide.Min.Y), Line(wide.Max.Y));
        var (columns, rows) = ((long)right - left + 1, (long)far - near + 1);
        var count = 0;
        if (columns > Side || rows > Side || columns * rows >= all.Length)
        {
            for (var place = 0; place < all.Length; place++)
            {
                places[count] = place;
                count += Vector4.LessThanOrEqualAll(all[place].Sides, limits) ? 1 : 0;
            }

            return count;
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                for (var place = cells[CellAt(left + column, near + row)]; place != None; place = all[place].Next)
                {
                    places[count] = place;
                    count += Vector4.LessThanOrEqualAll(all[place].Sides, limits) ? 1 : 0;
                }
            }
        }

        return count;
    }

    private int Line(float coordinate) => (int)MathF.Floor(coordinate * cellsPerUnit);

    private void Chain(int place, int cell)
    {
        links[place] = new Link { Cell = cell, Next = cells[cell], Previous = None };
        Repoint(links[place], place, place);
    }

    private void Unchain(int place) => Repoint(links[place], links[place].Next, links[place].Previous);

    /// <summary>Gives what comes before a link a new next, and what comes after it a new previous.</summary>
    private void Repoint(in Link link, int next, int previous)
    {
        (link.Previous == None ? ref cells[link.Cell] : ref Links[link.Previous].Next) = next;
        if (link.Next != None)
        {
            Links[link.Next].Previous = previous;
        }
    }

    private struct Link
    {
        /// <summary>The area's least corner and its greatest negated, so that one comparison tests all sides.</summary>
        public Vector4 Sides;
        public int Cell;
        public int Next;
        public int Previous;
    }
}
