namespace Gravenmoor.Engine.Landscape;

/// <summary>
/// Makes the level ground of a tile. Its triangles are cut along the edges of the coats, so paths and patches have
/// crisp outlines and no pixel is drawn twice.
/// </summary>
internal sealed class GroundPainter(IGroundPlan plan)
{
    private const int Steps = 5;
    private const int Row = Steps + 1;
    private const int MostCorners = 24;

    private readonly Coat[] coats = Coat.Of(plan);
    private readonly Dictionary<(Vector2, int), int> vertexAt = [];
    private readonly List<float> samples = [];
    private Vector2 origin;

    public void Paint(Cell tile, MeshBuilder mesh)
    {
        origin = tile.Corner(Tile.Size);
        vertexAt.Clear();
        samples.Clear();
        foreach (var coat in coats)
        {
            for (var node = 0; node < Row * Row; node++)
            {
                samples.Add(coat.Outside(PointOf(node)));
            }
        }

        for (var square = 0; square < Steps * Steps; square++)
        {
            var node = square + (square / Steps);
            PaintTriangle(node, node + Row, node + Row + 1, mesh);
            PaintTriangle(node, node + Row + 1, node + 1, mesh);
        }
    }

    private Vector2 PointOf(int node) => origin + (new Vector2(node % Row, node / Row) * (Tile.Size / Steps));

    /// <summary>
    /// Each coat takes its part of what is still bare. Corners are held as weights of the three nodes.
    /// </summary>
    private void PaintTriangle(int a, int b, int c, MeshBuilder mesh)
    {
        Span<Vector3> bare = stackalloc Vector3[MostCorners];
        Span<Vector3> part = stackalloc Vector3[MostCorners];
        (bare[0], bare[1], bare[2]) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        for (int coat = 0, count = 3; coat < coats.Length && count > 0; coat++)
        {
            var first = coat * Row * Row;
            var outside = new Vector3(samples[first + a], samples[first + b], samples[first + c]);
            if (Vector3.GreaterThanOrEqualAll(outside, Vector3.Zero))
            {
                continue;
            }

            var covered = Cut(bare[..count], outside, part);
            for (var i = 2; i < covered; i++)
            {
                mesh.Triangle(Corner(part[0], coat), Corner(part[i - 1], coat), Corner(part[i], coat));
            }

            count = Cut(bare[..count], -outside, part);
            part[..count].CopyTo(bare);
        }

        int Corner(Vector3 weights, int coat) =>
            VertexAt((PointOf(a) * weights.X) + (PointOf(b) * weights.Y) + (PointOf(c) * weights.Z), coat, mesh);
    }

    /// <summary>Keeps the part of a polygon where the weighted value is not positive, and counts its corners.</summary>
    private static int Cut(ReadOnlySpan<Vector3> polygon, Vector3 values, Span<Vector3> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (here, there) = (Vector3.Dot(from, values), Vector3.Dot(to, values));
            if (here <= 0)
            {
                kept[count++] = from;
            }

            if (here * there < 0)
            {
                kept[count++] = Vector3.Lerp(from, to, here / (here - there));
            }
        }

        return count;
    }

    private int VertexAt(Vector2 point, int coat, MeshBuilder mesh)
    {
        // Snapped, so that both triangles at a cut agree on it and leave no crack.
        const float Fineness = 256;
        point = Vector2.Round(point * Fineness) / Fineness;
        if (!vertexAt.TryGetValue((point, coat), out var index))
        {
            var color = coats[coat].Color.Shaded(float.Lerp(0.88f, 1.1f, Noise.Rolling(point, 2.3f, coat)));
            index = mesh.Add(new Vertex(point.OnGround(), Vector3.UnitY, color, coats[coat].Glow));
            vertexAt[(point, coat)] = index;
        }

        return index;
    }
}
