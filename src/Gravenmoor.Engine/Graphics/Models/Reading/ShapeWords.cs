/*
 * Makes the shell of a piece from a line's head word and its numbers, then applies taper, lean and
 * stand, and roughens it last. ModelReader calls Read once for each copy. Asking for a word here
 * also claims it, which leaves the colour for Finish to find.
 */
namespace Gravenmoor.Engine.Graphics;

/// <summary>Reads the words of a line that give a piece its form.</summary>
internal static class ShapeWords
{
    private const int MostNumbers = 1000;

    public static Shell Read(Phrase line, Dice dice)
    {
        var shell = Plain(line);
        var heights = shell.Heights;
        var taper = line.Numbers("taper", 1, 2) ?? [1];
        var top = new Vector3(taper[0], 1, taper[^1]);
        var lean = new Vector2(line.Numbers("lean", 2, 2) ?? [0, 0]).OnGround();
        var lift = line.Has("stand") ? -heights.Low : 0;
        // Shares are taken from the heights before the move, 0 at the foot and 1 at the top. With
        // 'taper 0.5' a corner halfway up keeps 0.75 of its width; the lean is added afterwards,
        // so it is not tapered.
        shell.Move(corner =>
        {
            var share = Shell.Share(corner.Point.Y, heights);
            return (corner.Point * Vector3.Lerp(Vector3.One, top, share)) + (lean * share) + (Vector3.UnitY * lift);
        });
        return line.Number("rough") is > 0 and var reach ? shell.Roughen(reach, dice) : shell;
    }

    /// <summary>
    /// The 'var n' patterns match anything and only bind the numbers; a wrong count throws in Own
    /// and never falls to a later arm. 'cone 0.5 2' gives the profile (0.5, 0) to (0, 2).
    /// </summary>
    private static Shell Plain(Phrase line) => line.Head switch
    {
        "box" => CutShapes.Box(Size(line), line.Number("bevel")),
        "ball" => Ball(line, -90),
        "dome" => Ball(line, 0),
        "cone" when Own(line, 2, 2) is var n => Turned(line, [new(n[0], 0), new(0, n[1])]),
        "rod" when Own(line, 2, 2) is var n => Turned(line, [new(n[0], 0), new(n[0], n[1])]),
        "gem" when Own(line, 2, 2) is var n => Turned(line, [new(0, -n[1] / 2), new(n[0], 0), new(0, n[1] / 2)], 4),
        "turned" => Turned(line, line.Points(0, 2, 2).Select(point => new Vector2(point))),
        "ring" when Own(line, 2, 2) is var n => TurnedShapes.Hoop(n[0], n[1], line.Count("sides", 10, 2), Arc(line)),
        "tube" => Tube(line),
        "slab" => CutShapes.Slab(
            [.. line.Points(1, 2, 3).Select(point => new Vector2(point))],
            Own(line, 1, MostNumbers)[0],
            line.Number("bevel")),
        "sheet" => CutShapes.Sheet([.. line.Points(0, 3, 3).Select(point => new Vector3(point))]),
        _ => throw line.Fault($"there is no shape '{line.Head}'"),
    };

    /// <summary>A tube is one piece, yet its rounded stretches and sides multiply, so it is judged before it is made.</summary>
    private static Shell Tube(Phrase line)
    {
        List<Vector4> path = [.. line.Points(0, 4, 2).Select(point => new Vector4(point))];
        var (sides, curve) = (line.Count("sides", 5, 3), line.Count("curve", 1, 1));
        // Three points with 'curve 4' and 5 sides come to 2 * 4 * 5 * 2 = 80. The faces really
        // made are still tallied by ModelReader.
        return (long)(path.Count - 1) * curve * sides * 2 > ModelReader.MostTriangles
            ? throw line.Fault($"a model may have no more than {ModelReader.MostTriangles} triangles")
            : TubeShape.Tube(path, sides, curve);
    }

    /// <summary>
    /// The head is itself the first clause, so there is at least one use to index.
    /// </summary>
    private static float[] Own(Phrase line, int least, int most) => line.Each(line.Head, least, most)[0];

    private static Vector3 Size(Phrase line) => line.Vector(line.Head, Vector3.One).GetValueOrDefault();

    private static float Arc(Phrase line) =>
        MathF.Min(line.Number("arc", TurnedShapes.FullTurn), TurnedShapes.FullTurn);

    private static Shell Ball(Phrase line, float fromLatitude) =>
        TurnedShapes.Ball(fromLatitude, line.Count("sides", 8, 3), Arc(line)).Place(Matrix4x4.CreateScale(Size(line)));

    /// <summary>
    /// The sides passed in are only the default, 4 for a gem and 8 otherwise; 'sides' in the line
    /// overrides them.
    /// </summary>
    private static Shell Turned(Phrase line, IEnumerable<Vector2> profile, int sides = 8) =>
        TurnedShapes.Turned(profile, line.Count("sides", sides, 2), Arc(line));
}
