namespace Gravenmoor.Engine.Graphics;

/// <summary>Copies of one mesh that are drawn in one go.</summary>
public sealed class MeshBatch(Mesh mesh)
{
    public Mesh Mesh { get; internal set; } = mesh;

    public MeshPass Pass { get; internal set; }

    public bool CastsShadow { get; internal set; }

    /// <summary>Its copies show through what hides them; see <see cref="Material.ShowsThrough"/>.</summary>
    public bool ShowsThrough { get; internal set; }

    public List<MeshInstance> Instances { get; } = [];

    /// <summary>Holds all its copies in the world, which tells the renderer which lights can reach them.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>One placement per joint for a jointed mesh, which is always alone in its batch; else empty.</summary>
    public List<Placement> Joints { get; } = [];

    public bool IsJointed => Joints.Count > 0;

    internal void Add(in MeshInstance instance, in Bounds bounds)
    {
        Bounds = Instances.Count == 0 ? bounds : Bounds.Including(bounds);
        Instances.Add(instance);
    }
}
