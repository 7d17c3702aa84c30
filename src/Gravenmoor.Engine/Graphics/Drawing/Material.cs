namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// How one drawn thing differs from its plain look. Each thing owns its material, so changes touch it alone.
/// </summary>
public sealed class Material
{
    /// <summary>
    /// The main colour. On a mesh it is light added to the surface, so (0, 0, 0, 0) changes nothing and grey is a hit
    /// flash. A ground mark is painted in it.
    /// </summary>
    public Color Color { get; set; }

    /// <summary>Multiplies a mesh's own colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Below 1 the scene shows through.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Added to the glow of every vertex.</summary>
    public float Glow { get; set; }

    /// <summary>A cast shadow draws the mesh a second time, so crowds and small fry go without.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Where something nearer hides it, a flat silhouette of it is drawn over that, so that the player never loses the
    /// one figure he steers. Each such copy is drawn once more.
    /// </summary>
    public bool ShowsThrough { get; set; }

    /// <summary>The mesh is drawn as <see cref="MeshPass.Litter"/>.</summary>
    internal bool IsLitter { get; init; }

    /// <summary>"_Alpha": 0 is whole, 1 has burnt away.</summary>
    public float Dissolve { get; set; }

    /// <summary>
    /// "_Height": whatever stands higher above the ground than this is cut off, along a burning edge.
    /// </summary>
    public float Height { get; set; } = MeshInstance.Uncut;

    /// <summary>"_FillAmount" and "_SizeInnerCircle": how full a ground mark is, from 0 to 1.</summary>
    public float Fill { get; set; }

    /// <summary>The numbers above by their property names.</summary>
    public float this[string property]
    {
        get => property switch
        {
            "_Alpha" => Dissolve,
            "_Height" => Height,
            "_FillAmount" or "_SizeInnerCircle" => Fill,
            _ => throw Unknown(property),
        };
        set => _ = property switch
        {
            "_Alpha" => Dissolve = value,
            "_Height" => Height = value,
            "_FillAmount" or "_SizeInnerCircle" => Fill = value,
            _ => throw Unknown(property),
        };
    }

    private static KeyNotFoundException Unknown(string property) => new($"A material has no property '{property}'.");
}
