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
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; }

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
}
