namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// Everything in one picture, in world space. Visuals fill it afresh for each picture and the renderer reads it.
/// What lies outside the view is dropped as it is added, and a list in steady use allocates nothing.
/// </summary>
public sealed class DrawList
{
    public const int MaxJoints = 64;

    /// <summary>Pools are kept at half strength, which leaves room for lights that are brighter than 1.</summary>
    private const float PoolScale = 0.5f;

    /// <summary>What is lower than this casts no shadow.</summary>
    private const float LowestCaster = 0.6f;

    /// <summary>Across a longer edge, light that is worked out per vertex would look wrong.</summary>
    private const float LongestStandingEdge = 8;

    /// <summary>Across a longer edge, mist and fog that are worked out per vertex would show the faces.</summary>
    private const float LongestGroundEdge = 4;

    /// <summary>How far a shadow may reach into the picture from a mesh outside it.</summary>
    private static readonly Vector3 ShadowReach = new(1.5f, 0, 1.5f);

    private readonly List<MeshBatch> batches = [];
    private readonly Stack<MeshBatch> spareBatches = [];
    private readonly Dictionary<(Mesh, MeshPass, bool, bool), MeshBatch> batchOfMesh = [];

    public DrawList()
    {
        Shading = new SoftLayer(this);
        Ground = new SoftLayer(this);
        Air = new SoftLayer(this);
    }

    public View View { get; private set; } = new(Viewpoint.Play);

    public IReadOnlyList<MeshBatch> Batches => batches;

    public LightList Lights { get; } = new();

    /// <summary>Contact shadows and pools of light. They are not drawn, but darken and light the ground.</summary>
    public SoftLayer Shading { get; }

    /// <summary>
    /// Marks that lie on the ground. At y = 0 they already cover paving and pebbles, but not figures.
    /// </summary>
    public SoftLayer Ground { get; }

    /// <summary>Particles, trails and halos, drawn last.</summary>
    public SoftLayer Air { get; }

    /// <summary>Empties the list for a new picture.</summary>
    public void Begin(in View view)
    {
        View = view;
        for (var i = batches.Count - 1; i >= 0; i--)
        {
            batches[i].Instances.Clear();
            batches[i].Joints.Clear();
            spareBatches.Push(batches[i]);
        }

        batches.Clear();
        batchOfMesh.Clear();
        Lights.Clear();
        Shading.Clear();
        Ground.Clear();
        Air.Clear();
    }

    /// <summary>Whether any of a sphere may be in the picture; ask before doing costly work for it.</summary>
    public bool Sees(Vector3 center, float radius) => View.Sees(center, radius);

    /// <summary>Draws a mesh. All copies of one mesh make one draw, whatever their materials.</summary>
    public void Add(Mesh mesh, in Matrix4x4 matrix, Material? material = null)
    {
        var box = mesh.Bounds.Transformed(matrix);
        var casts = box.Max.Y > LowestCaster && (material?.CastsShadow ?? true);
        var seen = View.Sees(box);
        if (!seen && !(casts && View.Sees(new Bounds(box.Min - ShadowReach, box.Max + ShadowReach))))
        {
            return;
        }

        var instance = MeshInstance.Of(matrix, material);
        if (instance.IsInvisible)
        {
            return;
        }

        var edge = mesh.LongestEdge * box.Radius / mesh.Bounds.Radius;
        var stands = box.Max.Y > LowestCaster && !mesh.HasFloor && edge < LongestStandingEdge;
        var perPixel = edge < LongestGroundEdge ? MeshPass.Ground : MeshPass.Solid;
        var whole = stands ? MeshPass.Standing : perPixel;
        var pass = seen ? instance.Pass(material is { IsLitter: true } ? MeshPass.Litter : whole) : MeshPass.Shadow;
        var showsThrough = material is { ShowsThrough: true };
        var key = (mesh, pass, casts, showsThrough);
        if (!batchOfMesh.TryGetValue(key, out var batch))
        {
            batchOfMesh[key] = batch = OpenBatch(mesh, pass, casts, showsThrough);
        }

        batch.Add(instance, box);
    }

    /// <summary>
    /// Draws a mesh whose vertices each follow one rigid joint. The caller culls, with <see cref="Sees"/>.
    /// </summary>
    /// <param name="joints">Per joint, from the vertices' space into the world. A zero matrix hides its joint.</param>
    public void AddJointed(Mesh mesh, ReadOnlySpan<Matrix4x4> joints, Material? material = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(joints.Length, MaxJoints);
        var instance = MeshInstance.Of(Matrix4x4.Identity, material);
        if (instance.IsInvisible)
        {
            return;
        }

        var batch = OpenBatch(
            mesh, instance.Pass(MeshPass.Standing), material?.CastsShadow ?? true, material is { ShowsThrough: true });
        Bounds? box = null;
        foreach (ref readonly var joint in joints)
        {
            batch.Joints.Add(new Placement(joint));
            if (joint.M44 != 0)
            {
                // The whole mesh about each joint: too big, but cheap, and it misses no light.
                var moved = mesh.Bounds.Transformed(joint);
                box = box?.Including(moved) ?? moved;
            }
        }

        batch.Add(instance, box ?? default);
    }

    /// <summary>Draws a soft shadow on the ground under a point; it fades as the point rises.</summary>
    public void AddShadow(Vector3 position, float radius, float strength = 1)
    {
        const float Darkness = 0.55f, FadePerUnit = 0.12f, Penumbra = 1.3f;
        var alpha = Darkness * strength / (1 + FadePerUnit * MathF.Max(position.Y, 0));
        Shading.Flat(position.Flat(), radius * Penumbra, Color.Black with { A = alpha }, SoftShape.Blob);
    }

    /// <summary>Lights what lies within <paramref name="radius"/> of a point; the colour's alpha is not used.</summary>
    public void AddLight(Vector3 position, Color color, float radius, float intensity = 1)
    {
        if (radius > 0 && intensity > 0 && Sees(position, radius))
        {
            Lights.Add(new Light(position, radius, new Vector3(color.R, color.G, color.B) * intensity));
            var pool = color with { A = MathF.Sqrt(intensity) * PoolScale };
            Shading.Flat(position.Flat(), radius, pool, SoftShape.Pool, additive: 1);
        }
    }

    private MeshBatch OpenBatch(Mesh mesh, MeshPass pass, bool castsShadow, bool showsThrough)
    {
        var batch = spareBatches.TryPop(out var spare) ? spare : new MeshBatch(mesh);
        batch.Mesh = mesh;
        batch.Pass = pass;
        batch.CastsShadow = castsShadow;
        batch.ShowsThrough = showsThrough;
        batches.Add(batch);
        return batch;
    }
}
