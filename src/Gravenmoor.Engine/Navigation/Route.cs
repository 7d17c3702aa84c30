namespace Gravenmoor.Engine.Navigation;

/// <summary>An agent's way to its goal. It searches anew only when the way it has no longer serves.</summary>
internal sealed class Route
{
    /// <summary>A goal behind a wall may drift this far without a new search, until the way is nearly done.</summary>
    private const float Drift = 1;

    private const float CornerReach = 0.05f;

    private readonly List<Vector3> corners = [];
    private Vector3 plannedGoal;
    private (WalkSurface Surface, int? Version)? plannedOn;

    public Vector3? Goal { get; set; }

    /// <summary>The corner to head for. There is one whenever <see cref="Update"/> gave a length.</summary>
    public Vector3 Next => corners[0];

    public void Clear()
    {
        (Goal, plannedOn) = (null, null);
        corners.Clear();
    }

    /// <summary>Brings the way up to date for a walker at a position, and tells how long it is.</summary>
    public float Update(WalkSurface surface, Vector3 position)
    {
        if (Goal is not { } goal)
        {
            return 0;
        }

        var grid = surface.Grid;
        var here = position.OnMap();
        if (grid.Cells.IsClear(here, goal.OnMap()))
        {
            corners.Clear();
            corners.Add(goal.Flat());
            plannedOn = null;
        }
        else if (plannedOn != (surface, surface.BuiltVersion) || corners.Count == 0
            || Vector3.Distance(goal, plannedGoal) > (Vector2.Distance(here, corners[^1].OnMap()) < Drift ? 0 : Drift)
            || HasStrayed(grid, position))
        {
            (plannedOn, plannedGoal) = ((surface, surface.BuiltVersion), goal);
            grid.FindPath(position, goal, corners);
        }

        while (corners.Count > 1
            && (Vector2.Distance(here, Next.OnMap()) < CornerReach || grid.Cells.IsClear(here, corners[1].OnMap())))
        {
            corners.RemoveAt(0);
        }

        var length = 0f;
        foreach (var corner in corners)
        {
            length += Vector2.Distance(here, corner.OnMap());
            here = corner.OnMap();
        }

        return length;
    }

    /// <summary>The point so far along the way from a position, as <see cref="Update"/> last laid it.</summary>
    public Vector3 Along(Vector3 position, float distance)
    {
        var here = position;
        foreach (var corner in corners)
        {
            var leg = Vector2.Distance(here.OnMap(), corner.OnMap());
            if (leg >= distance)
            {
                return Vector3.Lerp(here, corner with { Y = here.Y }, leg > 0 ? distance / leg : 0);
            }

            (distance, here) = (distance - leg, corner with { Y = here.Y });
        }

        return here;
    }

    private bool HasStrayed(WalkGrid grid, Vector3 position) =>
        grid.IsOpen(position) && !grid.Cells.IsClear(position.OnMap(), Next.OnMap());
}
