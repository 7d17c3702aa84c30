namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// Coloured triangles that never change, of any number. A triangle a, b, c is seen only from the side that
/// Cross(b - a, c - a) points to. The renderer uploads a mesh by need and frees it once it is no longer drawn.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    /// <summary>Takes over both arrays; every three indices are one triangle.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        var bounds = vertices.Length > 0 ? new Bounds(vertices[0].Position, vertices[0].Position) : default;
        foreach (var vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
        (LongestEdge, HasFloor) = Survey();
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; }

    public float LongestEdge { get; }

    /// <summary>It has enough level surface near y = 0 for shadows to be missed there.</summary>
    public bool HasFloor { get; }

    /// <summary>The same triangles as meshes of at most <paramref name="maxVertices"/> vertices each.</summary>
    public List<Mesh> Split(int maxVertices)
    {
        if (vertices.Length <= maxVertices)
        {
            return [this];
        }

        var parts = new List<Mesh>();
        var part = new MeshBuilder();
        var renumbered = new Dictionary<int, int>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (part.VertexCount + 3 > maxVertices)
            {
                parts.Add(part.Build());
                part = new MeshBuilder();
                renumbered.Clear();
            }

            part.Triangle(Take(indices[i]), Take(indices[i + 1]), Take(indices[i + 2]));
        }

        parts.Add(part.Build());
        return parts;

        int Take(int index) =>
            renumbered.TryGetValue(index, out var known) ? known : renumbered[index] = part.Add(vertices[index]);
    }

    private (float LongestEdge, bool HasFloor) Survey()
    {
        const float FloorHeight = 0.3f, SmallestFloor = 2;
        var (longest, floorArea) = (0f, 0f);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var b = vertices[indices[i + 1]].Position;
            var c = vertices[indices[i + 2]].Position;
            longest = MathF.Max(MathF.Max(longest, (b - a).Length()), MathF.Max((c - b).Length(), (a - c).Length()));
            if (Vector3.Max(a, Vector3.Max(b, c)).Y < FloorHeight)
            {
                floorArea += MathF.Max(Vector3.Cross(b - a, c - a).Y / 2, 0);
            }
        }

        return (longest, floorArea >= SmallestFloor);
    }
}
