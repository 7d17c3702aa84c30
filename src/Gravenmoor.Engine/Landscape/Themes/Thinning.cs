namespace Gravenmoor.Engine.Landscape;

/// <summary>Ways to spare a prop's vertices, which are what scenery costs on a software renderer.</summary>
internal static class Thinning
{
    /// <summary>Drops the faces that look straight down; the camera is always above them.</summary>
    public static Mesh WithoutUndersides(Mesh mesh)
    {
        const float Underside = -0.85f;
        var vertices = mesh.Vertices.ToArray();
        return Joined(mesh.Indices.ToArray().Chunk(3)
            .Where(face => face.Any(index => vertices[index].Normal.Y > Underside))
            .SelectMany(face => face, (_, index) => vertices[index]));
    }

    /// <summary>
    /// Makes one vertex of all that meet at a point, lit mostly from above like the ground they lie on.
    /// </summary>
    public static Mesh Welded(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        var welded = vertices.GroupBy(vertex => vertex.Position).ToDictionary(
            meeting => meeting.Key,
            meeting => meeting.First() with { Normal = (Vector3.UnitY + MeanNormal([.. meeting])).Direction() });
        return Joined(mesh.Indices.ToArray().Select(index => welded[vertices[index].Position]));
    }

    private static Vector3 MeanNormal(Vertex[] vertices) =>
        vertices.Select(vertex => vertex.Normal).Aggregate(Vector3.Add) / vertices.Length;

    /// <summary>A mesh from the corners of its triangles, with equal corners shared.</summary>
    private static Mesh Joined(IEnumerable<Vertex> corners)
    {
        var numbers = new OrderedDictionary<Vertex, int>();
        List<int> indices = [];
        foreach (var corner in corners)
        {
            numbers.TryAdd(corner, numbers.Count);
            indices.Add(numbers[corner]);
        }

        return new Mesh([.. numbers.Keys], [.. indices]);
    }
}
