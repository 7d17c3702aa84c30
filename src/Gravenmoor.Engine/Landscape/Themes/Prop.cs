namespace Gravenmoor.Engine.Landscape;

/// <summary>A model made ready to be scenery. The parts of it that glow fully light their surroundings.</summary>
internal sealed class Prop
{
    private const float TallestLitter = 0.6f;

    /// <summary>Only what is below this height is in a walker's way.</summary>
    private const float WaistHeight = 1.2f;

    public Prop(Mesh mesh)
    {
        Height = mesh.Bounds.Max.Y;
        var seen = Thinning.WithoutUndersides(mesh);
        Mesh = IsLitter ? Thinning.Welded(seen) : seen;
        Radius = MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) / 2;
        var vertices = mesh.Vertices.ToArray();
        Foot = vertices.Where(vertex => vertex.Position.Y < WaistHeight)
            .Aggregate(default(Bounds), (box, vertex) => box.Including(vertex.Position));
        Light = IsLitter ? null : LightOf(Array.FindAll(vertices, vertex => vertex.Glow >= 1));
    }

    public Mesh Mesh { get; }

    public float Height { get; }

    public float Radius { get; }

    /// <summary>The box around what a walker would bump into.</summary>
    public Bounds Foot { get; }

    public Light? Light { get; }

    /// <summary>It is low enough to be walked over, and is merged into its tile.</summary>
    public bool IsLitter => Height <= TallestLitter;

    private static Light? LightOf(Vertex[] glowing)
    {
        const float LeastRadius = 4, GreatestRadius = 7, RadiusPerUnit = 1.5f;
        if (glowing.Length == 0)
        {
            return null;
        }

        var middle = glowing.Select(vertex => vertex.Position).Aggregate(Vector3.Add) / glowing.Length;
        var color = glowing.Select(vertex => new Vector3(vertex.Color.R, vertex.Color.G, vertex.Color.B))
            .Aggregate(Vector3.Add) / glowing.Length;
        var spread = glowing.Max(vertex => Vector3.Distance(vertex.Position, middle));
        return new Light(middle, MathF.Min(LeastRadius + (spread * RadiusPerUnit), GreatestRadius), color);
    }
}
