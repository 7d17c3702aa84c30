namespace Gravenmoor.Tools.Driving;

/// <summary>One try at getting round an obstruction: from a start, the stick held toward a point behind it.</summary>
public sealed record Lean(Obstruction Obstruction, Vector3 Start, Vector3 Goal, float Way)
{
    public override string ToString() =>
        $"{Obstruction}: from {Start.X:0.00}, {Start.Z:0.00} to {Goal.X:0.00}, {Goal.Z:0.00}";
}

/// <summary>Leans the stick past obstructions, as a player does who walks towards a point that lies behind one.</summary>
public static class Leaning
{
    /// <summary>The hunter's girth, as the survey of open ground sees it.</summary>
    public const float Girth = 0.5f;

    /// <summary>Starts and goals stand this far clear of everything.</summary>
    public const float Room = 0.25f;

    /// <summary>How far beyond an obstacle's reach the starts and goals lie.</summary>
    private const float Beyond = 2.2f;

    /// <summary>A plain way round is no longer than the straight line by more than this, and the obstacle's width.</summary>
    private const float Roundabout = 2.5f;

    /// <summary>
    /// Tries from every side, past either edge and the middle, wherever the obstruction stands alone in the way: the
    /// straight line passes all others but the walls a hunter's width off, and there is a short way round.
    /// </summary>
    public static List<Lean> Tries(
        Obstruction obstruction, IReadOnlyList<Shape> others, WalkGrid ground, Func<Vector3, bool> isRoomy, int angles = 16)
    {
        List<Lean> tries = [];
        List<Vector3> corners = [];
        var distance = obstruction.Reach + Beyond;
        for (var i = 0; i < angles; i++)
        {
            var along = Vector3.UnitZ.Turned(i * 360f / angles);
            foreach (var aside in (ReadOnlySpan<float>)[-25, -10, 0, 10, 25])
            {
                var start = obstruction.Point - (along * distance);
                var goal = obstruction.Point + (along.Turned(aside) * distance);
                if (!isRoomy(start) || !isRoomy(goal) || IsClear(ground, start, goal)
                    || others.Any(other => other != obstruction.Shape && Passes(other, start, goal) < 3 * Girth)
                    || !ground.FindPath(start, goal, corners))
                {
                    continue;
                }

                var way = Length(start, corners);
                if (way <= Vector3.Distance(start, goal) + (2 * obstruction.Reach) + Roundabout)
                {
                    tries.Add(new Lean(obstruction, start, goal, way));
                }
            }
        }

        return tries;
    }

    private static bool IsClear(WalkGrid ground, Vector3 from, Vector3 to)
    {
        var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / 0.1f);
        for (var i = 0; i <= steps; i++)
        {
            if (!ground.IsOpen(Vector3.Lerp(from, to, (float)i / steps)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How near a shape comes to the straight line between two points, on the ground.</summary>
    public static float Passes(Shape shape, Vector3 from, Vector3 to)
    {
        var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / 0.1f);
        var nearest = float.PositiveInfinity;
        for (var i = 0; i <= steps; i++)
        {
            var at = Vector3.Lerp(from, to, (float)i / steps) with { Y = 1 };
            nearest = MathF.Min(nearest, (shape.NearestPoint(at) - at).Flat().Length());
        }

        return nearest;
    }

    private static float Length(Vector3 start, List<Vector3> corners)
    {
        var (length, at) = (0f, start);
        foreach (var corner in corners)
        {
            (length, at) = (length + Vector3.Distance(at, corner), corner);
        }

        return length;
    }
}
