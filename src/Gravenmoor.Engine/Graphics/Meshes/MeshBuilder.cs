namespace Gravenmoor.Engine.Graphics;

/// <summary>Gathers vertices and triangles into a <see cref="Mesh"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public int VertexCount => vertices.Count;

    /// <returns>The index of the new vertex.</returns>
    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise as seen from outside.</summary>
    public void Triangle(int a, int b, int c) => indices.AddRange([a, b, c]);

    /// <summary>Adds a placed copy of a mesh. A mirroring placement keeps the faces turned outwards.</summary>
    /// <param name="tint">Multiplies the copy's colours.</param>
    public void Append(Mesh mesh, in Matrix4x4 placement, Color? tint = null)
    {
        if (!Matrix4x4.Invert(placement, out var inverse))
        {
            return;
        }

        var normals = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Unit(Vector3.TransformNormal(vertex.Normal, normals)),
                Color = vertex.Color * (tint ?? Color.White),
            });
        }

        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var source = mesh.Indices;
        for (var i = 0; i < source.Length; i += 3)
        {
            Triangle(first + source[i], first + source[i + second], first + source[i + third]);
        }
    }

    /// <summary>Empties it for the next mesh, keeping its memory.</summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : Vector3.UnitY;
}
