/*
 * Searches the cells of a CellMap and turns the result into the few corners a walker needs.
 * AddCorners tries the straight line first; only if that is blocked does Spread search, with Reach
 * noting costs in visits, from which the trail is read and shortened. Both points must be open and
 * of one region, or there is no chain of cells to follow. The buffers are kept between searches,
 * so searches on one instance must not overlap.
 */
namespace Gravenmoor.Engine.Navigation;

/// <summary>Finds a short way between two points of one region of a cell map (A*), and pulls it taut.</summary>
internal sealed class PathSearch(CellMap map)
{
    private const float Diagonal = 1.4142135f;

    /// <summary>Overrating what is left spares the search most cells of open ground, for a barely longer way.</summary>
    private const float Haste = 1.1f;

    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<Vector2> trail = [];
    private Visit[] visits = [];
    private int search;

    /// <summary>Adds the corners after <paramref name="from"/>, of which the last is <paramref name="to"/>.</summary>
    public void AddCorners(Vector2 from, Vector2 to, List<Vector3> corners)
    {
        if (!map.IsClear(from, to))
        {
            // Searching backwards leaves each cell pointing the way forwards.
            var (start, goal) = (map.CellAt(from), map.CellAt(to));
            Spread(goal, start);
            trail.Clear();
            for (var cell = start; cell != goal; cell = visits[cell].Onward)
            {
                trail.Add(map.MiddleOf(cell));
            }

            trail.Add(map.MiddleOf(goal));
            trail.Add(to);
            // Keeps a trail point only where the view from the last corner breaks. If the third
            // point is in sight and the fourth isn't, the third becomes a corner and the next look
            // starts there.
            for (var i = 1; i < trail.Count; i++)
            {
                if (!map.IsClear(from, trail[i]))
                {
                    from = trail[i - 1];
                    corners.Add(from.OnGround());
                }
            }
        }

        corners.Add(to.OnGround());
    }

    private void Spread(int source, int target)
    {
        var columns = map.Columns;
        if (visits.Length < columns * map.Rows)
        {
            visits = new Visit[columns * map.Rows];
        }

        // A new number makes all older visits stale without clearing the array. It starts at 1, so
        // untouched entries, which hold 0, are stale too.
        search++;
        frontier.Clear();
        Reach(source, source, 0, target);
        while (frontier.TryDequeue(out var cell, out _) && cell != target)
        {
            // A cell is queued again when a cheaper way to it turns up, so its dearer entries
            // surface later and are skipped.
            if (visits[cell].IsDone)
            {
                continue;
            }

            visits[cell].IsDone = true;
            for (var up = -columns; up <= columns; up += columns)
            {
                for (var aside = -1; aside <= 1; aside++)
                {
                    // A diagonal step needs both cells beside it open, so paths don't cut corners.
                    // The blocked rim keeps these indices inside the map.
                    if (IsOpen(cell + up + aside) && IsOpen(cell + up) && IsOpen(cell + aside))
                    {
                        Reach(cell + up + aside, cell, visits[cell].Cost + (up * aside == 0 ? 1 : Diagonal), target);
                    }
                }
            }
        }
    }

    private bool IsOpen(int cell) => map[cell] != CellMap.Blocked;

    private void Reach(int cell, int from, float cost, int target)
    {
        ref var visit = ref visits[cell];
        if (visit.Search != search || (!visit.IsDone && cost < visit.Cost))
        {
            visit = new Visit(search, from, cost, IsDone: false);
            var across = Math.Abs((cell % map.Columns) - (target % map.Columns));
            var along = Math.Abs((cell / map.Columns) - (target / map.Columns));
            // Length of the way over open ground, in cells: 5 across and 3 along take 3 diagonal
            // and 2 straight steps, about 6.24.
            var left = Math.Max(across, along) + ((Diagonal - 1) * Math.Min(across, along));
            frontier.Enqueue(cell, cost + (left * Haste));
        }
    }

    private record struct Visit(int Search, int Onward, float Cost, bool IsDone);
}
