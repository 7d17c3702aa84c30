namespace Gravenmoor.Engine.Graphics;

/// <summary>Makes rough copies of meshes, for uses that are drawn small or blurred, such as shadows.</summary>
public static class Coarsening
{
    /// <summary>
    /// Merges the vertices that share a cube of the given size, and a joint and a sway, into one at their mean, and
    /// drops the triangles that shrink to a line or a point. Outlines keep to within about one cube; details finer than
    /// that go. Vertices of different joints never merge, so that a jointed copy still bends as the mesh does.
    /// </summary>
    public static Mesh Coarsened(this Mesh mesh, float cubeSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cubeSize);
        var source = mesh.Vertices;
        var clusterOf = new int[source.Length];
        var clusters = new Dictionary<(int Joint, float Sway, int X, int Y, int Z), int>();
        var sums = new List<Sum>();
        for (var i = 0; i < source.Length; i++)
        {
            var vertex = source[i];
            var cube = vertex.Position / cubeSize;
            var key = (vertex.Joint, vertex.Sway, Cell(cube.X), Cell(cube.Y), Cell(cube.Z));
            if (!clusters.TryGetValue(key, out var cluster))
            {
                clusters[key] = cluster = sums.Count;
                sums.Add(new Sum(vertex.Joint, vertex.Sway));
            }

            clusterOf[i] = cluster;
            sums[cluster].Add(vertex);
        }

        var builder = new MeshBuilder();
        foreach (var sum in sums)
        {
            builder.Add(sum.Mean());
        }

        var indices = mesh.Indices;
        var kept = new HashSet<(int, int, int)>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (clusterOf[indices[i]], clusterOf[indices[i + 1]], clusterOf[indices[i + 2]]);
            if (a != b && b != c && c != a && kept.Add(Turned(a, b, c)))
            {
                builder.Triangle(a, b, c);
            }
        }

        return builder.Build();
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate);

    /// <summary>The same triangle, starting from its lowest index, so that its copies compare equal.</summary>
    private static (int, int, int) Turned(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);

    private sealed class Sum(int joint, float sway)
    {
        private Vector3 position;
        private Vector3 normal;
        private Vector4 color;
        private float glow;
        private int count;

        public void Add(in Vertex vertex)
        {
            position += vertex.Position;
            normal += vertex.Normal;
            color += new Vector4(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Color.A);
            glow += vertex.Glow;
            count++;
        }

        public Vertex Mean()
        {
            var shade = color / count;
            return new Vertex(
                position / count,
                normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY,
                new Color(shade.X, shade.Y, shade.Z, shade.W),
                glow / count,
                joint,
                sway);
        }
    }
}
