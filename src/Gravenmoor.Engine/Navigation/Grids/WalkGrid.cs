namespace Gravenmoor.Engine.Navigation;

/// <summary>Where something of a certain girth can walk, as the ground was when it was surveyed.</summary>
public sealed class WalkGrid
{
    /// <summary>From this far off the open ground, a walk begins by stepping onto it.</summary>
    internal const float Foothold = 3;

    private readonly PathSearch search;

    internal WalkGrid()
    {
        search = new PathSearch(Cells);
    }

    internal CellMap Cells { get; } = new();

    public bool IsOpen(Vector3 point) => Cells.RegionAt(point.OnMap()) != CellMap.Blocked;

    /// <summary>The nearest point of open ground, or null when there is none so near.</summary>
    public Vector3? Nearest(Vector3 point, float within) => Cells.Nearest(point.OnMap(), within)?.OnGround();

    /// <summary>One can walk from a point to within some distance of another.</summary>
    public bool CanReach(Vector3 from, Vector3 to, float within = 0) =>
        Cells.Nearest(from.OnMap(), Foothold) is { } start
        && Cells.Nearest(to.OnMap(), within, Cells.RegionAt(start)) is not null;

    /// <summary>
    /// Fills a list with the corners to walk to, one after another. If the goal can't be reached, they lead as near
    /// to it as one can get; from far off the open ground there are none.
    /// </summary>
    /// <returns>Whether the path ends at the goal.</returns>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Cells.Nearest(from.OnMap(), Foothold) is not { } start)
        {
            return false;
        }

        if (start != from.OnMap())
        {
            corners.Add(start.OnGround());
        }

        var end = Cells.Nearest(to.OnMap(), float.MaxValue, Cells.RegionAt(start)) ?? start;
        search.AddCorners(start, end, corners);
        return end == to.OnMap();
    }
}
