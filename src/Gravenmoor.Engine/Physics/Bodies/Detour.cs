namespace Gravenmoor.Engine.Physics;

/// <summary>
/// Takes a walker round what he presses into. Off anything round he slides by himself, ever faster as he comes round
/// it; but against a flat face met nearly head-on, or in the nook where a post meets a wall, the plain slide keeps
/// little or nothing of his wish, and he seems to stop dead. Then he goes along a face that he presses, at his full
/// pace, towards the nearer edge from which the ground ahead is clear, and keeps to that side while he presses on. A
/// face with no such edge within a few steps is a wall, and he slides along it as before.
/// </summary>
internal sealed class Detour
{
    /// <summary>An edge farther along the face than this is no plain way round.</summary>
    public const float FarthestEdge = 3;

    /// <summary>How much clear ground beyond an edge makes it the way round.</summary>
    public const float Ahead = 1;

    /// <summary>A face that the wish runs into at more than 17 degrees is pressed.</summary>
    private const float Pressing = -0.3f;

    /// <summary>Once the plain slide keeps half his pace, it serves.</summary>
    private const float Plain = 0.5f;

    /// <summary>Once the stick turns more than 45 degrees from where it leaned when he took a side, he gives it up.</summary>
    private const float Turned = 0.7f;

    /// <summary>A face that runs within 70 degrees of his wish leads him no way aside.</summary>
    private const float Oblique = 0.34f;

    /// <summary>A slide that carries him aside at a fifth of his pace takes a side.</summary>
    private const float Sideways = 0.2f;

    /// <summary>Closer than this, a walker touches what is beside him; grazing it is no bar.</summary>
    private const float Touching = 0.02f;

    /// <summary>How far apart the places along a face lie that are tried for an edge.</summary>
    private const float Step = 0.2f;

    private readonly List<Vector2> pressed = [];

    /// <summary>The side on which he passes, across his wish; zero while he takes none.</summary>
    private Vector2 side;

    /// <summary>Where the stick leaned when he took the side.</summary>
    private Vector2 leaned;

    /// <summary>
    /// The move to make instead of the wish, or null for the plain slide, which ended at <paramref name="slid"/>.
    /// </summary>
    /// <param name="around">The still obstacles within reach of a detour; asked for only when it may be needed.</param>
    public Vector2? Instead(
        in Footprint start, in Footprint slid, Vector2 wish, List<ShapeEntry> near, Func<List<ShapeEntry>> around)
    {
        var pace = wish.Length();
        var ahead = wish / pace;
        FindPressed(slid, ahead, near);
        if (pressed.Count == 0)
        {
            side = default;
            return null;
        }

        var across = new Vector2(-ahead.Y, ahead.X);
        var moved = slid.Center - start.Center;
        var serves = moved.Length() >= Plain * pace;
        // Once he has a side, he keeps to it while he presses on, even where the stick, held towards a point behind the
        // middle of what he is going round, would draw him back along the face.
        if (side != default && Vector2.Dot(ahead, leaned) > Turned)
        {
            var kept = Vector2.Dot(across, side) >= 0 ? across : -across;
            if (serves && Vector2.Dot(moved, kept) >= 0)
            {
                return null;
            }

            foreach (var normal in pressed)
            {
                var way = Along(normal, kept);
                if (Aside(start, ahead, kept, way, around()) is not null)
                {
                    return way * pace;
                }
            }

            side = default;
        }

        // While the plain slide serves, the way that it carries him is the side that he takes. Head-on, or in a nook,
        // it keeps less than half his pace, and he looks for the nearer edge.
        if (serves)
        {
            if (MathF.Abs(Vector2.Dot(moved, across)) >= Sideways * pace)
            {
                (side, leaned) = (Vector2.Dot(moved, across) >= 0 ? across : -across, ahead);
            }

            return null;
        }

        foreach (var normal in pressed)
        {
            var left = Aside(start, ahead, across, Along(normal, across), around());
            var right = Aside(start, ahead, -across, Along(normal, -across), around());
            if (left == 0 || right == 0)
            {
                return null;
            }

            if (left is null && right is null)
            {
                continue;
            }

            // Where both edges are as near, he goes the way that the stick leans off the face.
            side = right is null || (left is not null && (MathF.Abs(left.Value - right.Value) < Touching
                ? Vector2.Dot(ahead, Along(normal, across)) >= 0
                : left < right))
                ? across
                : -across;
            leaned = ahead;
            return Along(normal, side) * pace;
        }

        return null;
    }

    /// <summary>Forgets the side that he took.</summary>
    public void Reset() => side = default;

    /// <summary>The way along a face that leads to one side.</summary>
    private static Vector2 Along(Vector2 normal, Vector2 towards)
    {
        var tangent = new Vector2(-normal.Y, normal.X);
        return Vector2.Dot(tangent, towards) >= 0 ? tangent : -tangent;
    }

    /// <summary>
    /// How far to go along a way before the ground straight ahead is clear, or null when that is too far or the way
    /// there is barred. <paramref name="across"/> is the side of the wish on which the way lies.
    /// </summary>
    private static float? Aside(in Footprint start, Vector2 ahead, Vector2 across, Vector2 way, List<ShapeEntry> around)
    {
        if (Vector2.Dot(way, across) < Oblique)
        {
            return null;
        }

        var body = start with { Radius = start.Radius - Touching };
        for (var travel = 0f; travel <= FarthestEdge; travel += Step)
        {
            var at = body with { Center = body.Center + (way * travel) };
            var isClear = true;
            foreach (var blocker in around)
            {
                if (travel > 0 && Meets(at, -way * Step, blocker.Solid.Footprint))
                {
                    return null;
                }

                isClear &= !Meets(at, ahead * Ahead, blocker.Solid.Footprint);
            }

            if (isClear)
            {
                return travel;
            }
        }

        return null;
    }

    /// <summary>Whether a footprint would meet another on its way along a travel.</summary>
    private static bool Meets(in Footprint body, Vector2 travel, in Footprint other)
    {
        const float Grain = 0.02f;
        var length = travel.Length();
        for (var covered = 0f; ; covered = MathF.Min(length, covered + Grain))
        {
            var gap = (body with { Center = body.Center + (travel * (covered / MathF.Max(length, 1e-6f))) })
                .Gap(other, out _);
            if (gap <= 0)
            {
                return true;
            }

            if (covered >= length)
            {
                return false;
            }

            covered += gap;
        }
    }

    /// <summary>The outward normals of the still obstacles that he touches and presses into, the hardest first.</summary>
    private void FindPressed(in Footprint at, Vector2 ahead, List<ShapeEntry> near)
    {
        pressed.Clear();
        foreach (var blocker in near)
        {
            if (blocker.Body is null && at.Gap(blocker.Solid.Footprint, out var away) <= Touching
                && Vector2.Dot(away, ahead) < Pressing)
            {
                var place = pressed.FindIndex(other => Vector2.Dot(other, ahead) > Vector2.Dot(away, ahead));
                pressed.Insert(place < 0 ? pressed.Count : place, away);
            }
        }
    }
}
