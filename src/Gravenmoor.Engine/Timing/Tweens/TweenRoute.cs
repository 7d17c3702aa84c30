/*
 * Turns the stops into a chain of straight legs, cutting a curve into short ones, and sums the
 * distance from the start to each point. At then finds the leg that holds a share of the whole and
 * interpolates along it. It needs at least one stop.
 */
namespace Gravenmoor.Engine.Timing;

/// <summary>A way through some points, on which equal shares cover equal distances.</summary>
internal sealed class TweenRoute
{
    private const int PiecesPerCurve = 8;

    private readonly List<Vector3> points;
    private readonly float[] distances;

    public TweenRoute(List<Vector3> stops, bool curved)
    {
        points = curved ? Smooth(stops) : stops;
        distances = new float[points.Count];
        for (var i = 1; i < points.Count; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    public Vector3 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * distances[^1];
        var next = Array.BinarySearch(distances, distance);
        if (next >= 0)
        {
            return points[next];
        }

        // A miss gives the complement of the index of the first larger distance. With distances 0,
        // 3 and 7, share 0.5 seeks 3.5, so next is 2 and along is 0.5 / 4 = 0.125.
        next = ~next;
        var along = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(points[next - 1], points[next], along);
    }

    /// <summary>A Catmull-Rom curve through the stops.</summary>
    private static List<Vector3> Smooth(List<Vector3> stops)
    {
        List<Vector3> curve = [];
        for (var i = 0; i < stops.Count - 1; i++)
        {
            var (a, b, c, d) =
                (stops[Math.Max(i - 1, 0)], stops[i], stops[i + 1], stops[Math.Min(i + 2, stops.Count - 1)]);
            for (var piece = 0; piece < PiecesPerCurve; piece++)
            {
                var t = piece / (float)PiecesPerCurve;
                curve.Add(
                    b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a)))))));
            }
        }

        // The pieces of a curve end at t = 7/8, so the last stop must be added here.
        curve.Add(stops[^1]);
        return curve;
    }
}
