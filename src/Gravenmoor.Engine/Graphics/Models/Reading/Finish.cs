/*
 * Paints and shades the shells of one line and writes them into a mesh. The constructor claims the
 * finishing words and takes the one word left over as paint, so it must run after the placing and
 * shape words are read. Apply then gives each face its normals, colours and triangles, and one
 * finish can serve several shells.
 */
namespace Gravenmoor.Engine.Graphics;

/// <summary>The words of a line that say how a piece is painted and shaded.</summary>
internal sealed class Finish
{
    /// <summary>The foot of a piece is darkened to this, which parts it from whatever it sits on.</summary>
    private const float FootShade = 0.8f;

    private readonly bool smooth;
    private readonly float glow;
    private readonly float sway;
    private readonly float mottle;
    private readonly Color[] stops;

    /// <summary>Reads last: the one word that nothing else has claimed is the colour.</summary>
    public Finish(Phrase line, Paintbox paints)
    {
        smooth = line.Has("smooth");
        // The bare word means 1, a number after it is taken as given, and no word at all means 0.
        glow = line.Numbers("glow", 0, 1) is { } given ? given.FirstOrDefault(1) : 0;
        sway = line.Number("sway");
        mottle = line.Number("mottle");
        stops = line.Leftovers() switch
        {
            [var paint] => [.. paint.Split('>').Select(stop => paints.Mix(stop, line.Place))],
            [] => throw line.Fault("the piece has no colour"),
            var words => throw line.Fault($"expected one colour, but found '{string.Join("', '", words)}'"),
        };
    }

    public void Apply(Shell shell, MeshBuilder mesh, Dice dice)
    {
        var heights = shell.Heights;
        var rounded = smooth ? RoundedNormals(shell) : [];
        Dictionary<Vertex, int> added = [];
        foreach (var face in shell.Faces)
        {
            var flat = Normal(face).Direction();
            var blotch = 1 + dice.Range(-mottle, mottle);
            var corners = Array.ConvertAll(face, corner =>
            {
                // The two sides of a sheet cancel out, and stay flat.
                var normal = rounded.GetValueOrDefault(Shell.Welded(corner.Point)).Direction();
                // Glow lifts the shading of the foot: at 0.5 the shade starts from 0.9 instead of
                // 0.8, and at 1 nothing is darkened.
                var lit = MathF.Max(Shell.Share(corner.Point.Y, heights), MathF.Min(glow, 1));
                var shade = float.Lerp(FootShade, 1, lit);
                var vertex = new Vertex(
                    corner.Point,
                    Vector3.Dot(normal, flat) > 0.2f ? normal : flat,
                    ColorAt(corner.Along).Shaded(shade * blotch),
                    glow,
                    Sway: sway * corner.Along);
                // Corners share a vertex only when every field agrees, so a hard edge or a
                // differing blotch keeps them apart.
                return added.TryGetValue(vertex, out var index) ? index : added[vertex] = mesh.Add(vertex);
            });
            for (var i = 2; i < corners.Length; i++)
            {
                mesh.Triangle(corners[0], corners[i - 1], corners[i]);
            }
        }
    }

    /// <summary>
    /// Sums the cross products of the same fan that Apply cuts, so larger triangles weigh more;
    /// callers keep only the direction. A face needs three corners, since Aggregate throws on an
    /// empty sequence.
    /// </summary>
    private static Vector3 Normal(ShellCorner[] face) => face.Skip(2)
        .Select((corner, i) => Vector3.Cross(face[i + 1].Point - face[0].Point, corner.Point - face[0].Point))
        .Aggregate(Vector3.Add) * 1000;

    private static Dictionary<Vector3, Vector3> RoundedNormals(Shell shell) => shell.Faces
        .SelectMany(face => face, (face, at) => (Point: Shell.Welded(at.Point), Normal: Normal(face).Direction()))
        .GroupBy(corner => corner.Point, corner => corner.Normal)
        .ToDictionary(meeting => meeting.Key, meeting => meeting.Aggregate(Vector3.Add));

    /// <summary>
    /// With three stops, 0.75 along gives position 1.5, halfway from the second to the third. At 1
    /// the next index is held at the last stop.
    /// </summary>
    private Color ColorAt(float along)
    {
        var position = Math.Clamp(along, 0, 1) * (stops.Length - 1);
        var from = (int)position;
        return Color.Blend(stops[from], stops[Math.Min(from + 1, stops.Length - 1)], position - from);
    }
}
