namespace Gravenmoor.Tools.Playthrough;

/// <summary>Chooses a lean of the stick, by imagining the next moments of each.</summary>
internal sealed class Footwork
{
    private const int Directions = 16;
    private const int Moments = 6;
    private const float Moment = 0.11f;

    /// <summary>The hunter's girth, and a little to spare.</summary>
    private const float Margin = 0.8f;

    private const float Hurt = 4;

    /// <summary>Keeps him from dithering between two ways that are equally good.</summary>
    private const float Habit = 0.25f;

    private Vector2 last;

    /// <param name="unease">How little he likes to be at a point, dangers aside; a unit of distance is about 1.</param>
    public Vector2 Choose(WalkGrid ground, Vector2 here, float speed, List<Danger> dangers, Func<Vector2, float> unease)
    {
        var (best, least) = (Vector2.Zero, float.PositiveInfinity);
        for (var i = 0; i <= Directions; i++)
        {
            var way = i == 0 ? Vector2.Zero : Vector3.UnitZ.Turned(360f * i / Directions).OnMap();
            var cost = Imagine(ground, here, way * speed, dangers, unease) + (Habit * Vector2.Distance(way, last));
            if (cost < least)
            {
                (best, least) = (way, cost);
            }
        }

        return last = best;
    }

    private static float Imagine(
        WalkGrid ground, Vector2 point, Vector2 velocity, List<Danger> dangers, Func<Vector2, float> unease)
    {
        var cost = 0f;
        for (var moment = 0; moment < Moments; moment++)
        {
            var next = point + (velocity * Moment);
            point = ground.IsOpen(next.OnGround()) ? next : point;
            cost += moment is 0 or 2 ? unease(point) / 2 : 0;
            foreach (var danger in dangers)
            {
                var depth = danger.Depth(point, moment * Moment, (moment + 1) * Moment) + Margin;
                cost += depth > 0 ? Hurt * (0.5f + MathF.Min(depth, 4)) : 0;
            }
        }

        return cost;
    }
}
