namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// Draws on the ground round a point, with x to the right and y forwards. Angles are radians, clockwise from forwards.
/// </summary>
internal readonly struct Chalk(SoftLayer layer, Vector3 origin, Vector3 right)
{
    private const float Shine = 0.15f;
    private const float LongestTurn = MathF.Tau / 48;

    private readonly Vector3 forward = Vector3.Cross(right, Vector3.UnitY);

    public static Vector2 Towards(float angle) => new(MathF.Sin(angle), MathF.Cos(angle));

    /// <summary>Fills between two radii, shading from the one to the other.</summary>
    public void Sector(float from, float to, float inner, float outer, Color innerColor, Color outerColor) =>
        Sweep(from, to, inner, outer, innerColor, outerColor, SoftShape.Solid);

    public void Arc(float from, float to, float radius, float width, Color color) =>
        Sweep(from, to, MathF.Max(radius - width / 2, 0), radius + width / 2, color, color, SoftShape.Stroke);

    /// <summary>Fills a rectangle, shading from its near edge to its far one.</summary>
    public void Box(Vector2 min, Vector2 max, Color nearColor, Color farColor)
    {
        var ribbon = new Ribbon(layer, SoftShape.Solid, Shine);
        ribbon.Through(Place(min), Place(min with { X = max.X }), nearColor, nearColor);
        ribbon.Through(Place(max with { X = min.X }), Place(max), farColor, farColor);
    }

    /// <summary>A line through points, mitred at its corners.</summary>
    public void Line(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        var ribbon = new Ribbon(layer, SoftShape.Stroke, Shine);
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = (Side(points, Math.Max(i - 1, 0)), Side(points, Math.Min(i, points.Length - 2)));
            var mitre = (before + after) / (1 + Vector3.Dot(before, after));
            ribbon.Through(Place(points[i]), mitre * (width / 2), color);
        }
    }

    private Vector3 Side(ReadOnlySpan<Vector2> points, int leg) =>
        Vector3.Cross(Vector3.UnitY, Place(points[leg + 1]) - Place(points[leg])).Direction();

    private Vector3 Place(Vector2 spot) => origin + right * spot.X + forward * spot.Y;

    private void Sweep(float from, float to, float inner, float outer, Color first, Color second, SoftShape shape)
    {
        var ribbon = new Ribbon(layer, shape, Shine);
        var steps = Math.Max((int)MathF.Ceiling((to - from) / LongestTurn), 1);
        for (var i = 0; i <= steps; i++)
        {
            var way = Towards(float.Lerp(from, to, (float)i / steps));
            ribbon.Through(Place(way * inner), Place(way * outer), first, second);
        }
    }
}
