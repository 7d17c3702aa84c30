namespace Gravenmoor.Engine.Graphics;

/// <summary>A tree of named joints with shaped, coloured pieces. See docs/engine/models.md for the notation.</summary>
[ContentAt("Models")]
public sealed class Model : Asset, IAuthored<Model>
{
    internal Model(IReadOnlyList<Joint> joints, float shadow)
    {
        Joints = joints;
        Shadow = shadow;
        var matrices = new Matrix4x4[joints.Count];
        Chain([.. joints.Select(joint => joint.Active ? joint.Rest : default)], Matrix4x4.Identity, matrices);
        Mesh = Posed(matrices);
        JointedMesh = joints.Count == 1 ? Mesh : Jointed();
    }

    /// <summary>Parents come before their children. The first is the model itself.</summary>
    public IReadOnlyList<Joint> Joints { get; }

    /// <summary>The whole model at rest, for drawing as it is or merging into scenery.</summary>
    public Mesh Mesh { get; }

    /// <summary>All pieces, each in the space of its joint.</summary>
    public Mesh JointedMesh { get; }

    /// <summary>The radius of the contact shadow; 0 for none.</summary>
    public float Shadow { get; }

    public float Height => Mesh.Bounds.Max.Y;

    /// <summary>The radius about the model's origin that holds it in any likely pose.</summary>
    public float Reach => 1.5f * (Mesh.Bounds.Center.Length() + Mesh.Bounds.Radius);

    public static Model Read(Node node, Binder binder) => new ModelReader(binder).Read(node);

    /// <summary>
    /// Turns a pose for each joint into a matrix for each joint, with the model standing at a placement.
    /// </summary>
    public void Chain(ReadOnlySpan<JointPose> poses, in Matrix4x4 placement, Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < Joints.Count; i++)
        {
            matrices[i] = poses[i].Matrix * (i == 0 ? placement : matrices[Joints[i].Parent]);
        }
    }

    /// <summary>
    /// One rigid mesh of the model with its joints at these matrices. A joint of no size is left out.
    /// </summary>
    public Mesh Posed(ReadOnlySpan<Matrix4x4> matrices)
    {
        var whole = new MeshBuilder();
        for (var i = 0; i < Joints.Count; i++)
        {
            whole.Append(Joints[i].Pieces, matrices[i]);
        }

        return whole.Build();
    }

    private Mesh Jointed()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (index, joint) in Joints.Index())
        {
            var first = vertices.Count;
            indices.AddRange(joint.Pieces.Indices.ToArray().Select(corner => first + corner));
            vertices.AddRange(joint.Pieces.Vertices.ToArray().Select(vertex => vertex with { Joint = index }));
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
