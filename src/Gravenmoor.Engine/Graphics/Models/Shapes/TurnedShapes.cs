namespace Gravenmoor.Engine.Graphics;

/// <summary>Shapes made by turning a profile of (radius, height) points about the vertical.</summary>
internal static class TurnedShapes
{
    public const float FullTurn = 360;

    /// <param name="profile">Going up along the outside.</param>
    /// <param name="sides">Faces round it; one of them looks along +z.</param>
    /// <param name="arc">Less than a full turn leaves an open sheet, centred on +z.</param>
    public static Shell Turned(IEnumerable<Vector2> profile, int sides, float arc)
    {
        var rings = Rings(profile, sides, arc);
        var shell = arc < FullTurn ? new Shell().Skin(rings, closed: false).TwoSided() : new Shell().Solid(rings);
        return shell.Upright();
    }

    /// <summary>The part of a ball of radius 1 that lies above a latitude, in degrees.</summary>
    public static Shell Ball(float fromLatitude, int sides, float arc)
    {
        var bands = Math.Max(2, (int)MathF.Round(sides * (90 - fromLatitude) / 280));
        var profile = Enumerable.Range(0, bands + 1)
            .Select(i => OnCircle(float.Lerp(fromLatitude, 90, i / (float)bands)));
        return Turned(profile, sides, arc);
    }

    /// <summary>A hoop lying flat, with a diamond's cross-section.</summary>
    public static Shell Hoop(float radius, float thickness, int sides, float arc)
    {
        var profile = Enumerable.Range(-1, 5).Select(i => new Vector2(radius, 0) + (OnCircle(i * 90) * thickness));
        return new Shell().Skin(Rings(profile, sides, arc), closed: arc >= FullTurn).Upright();
    }

    public static Vector2 OnCircle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static List<ShellCorner[]> Rings(IEnumerable<Vector2> profile, int sides, float arc)
    {
        var (first, count) = arc < FullTurn ? (-arc / 2, sides + 1) : (FullTurn / sides / 2, sides);
        var spokes = Enumerable.Range(0, count).Select(i => OnCircle(first + (arc * i / sides))).ToList();
        return
        [
            .. profile.Select(point => spokes
                .Select(spoke => new ShellCorner(new Vector3(spoke.Y * point.X, point.Y, spoke.X * point.X), 0))
                .ToArray()),
        ];
    }
}
