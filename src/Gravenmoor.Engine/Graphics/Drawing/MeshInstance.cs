namespace Gravenmoor.Engine.Graphics;

/// <summary>One drawn copy of a mesh, laid out as the mesh shader reads it.</summary>
/// <param name="Placement">From the mesh's space into the world.</param>
/// <param name="Tint">The tint, then the opacity.</param>
/// <param name="Flash">The added light, then the added glow.</param>
/// <param name="Cut">How far it has dissolved, then the height at which it is cut off.</param>
public readonly record struct MeshInstance(Placement Placement, Vector4 Tint, Vector4 Flash, Vector2 Cut)
{
    /// <summary>A height that nothing reaches.</summary>
    public const float Uncut = 10_000;

    public bool IsInvisible => Tint.W <= 0 || Cut.X >= 1;

    /// <summary>
    /// The cheapest way in which this copy can be drawn, given the way that suits its mesh when whole.
    /// </summary>
    public MeshPass Pass(MeshPass whole) =>
        Tint.W < 1 ? MeshPass.Sheer : Cut.X > 0 || Cut.Y < Uncut ? MeshPass.Cut : whole;

    public static MeshInstance Of(in Matrix4x4 matrix, Material? material)
    {
        if (material is null)
        {
            return new MeshInstance(new Placement(matrix), Vector4.One, Vector4.Zero, new Vector2(0, Uncut));
        }

        var (tint, flash) = (material.Tint, material.Color);
        return new MeshInstance(
            new Placement(matrix),
            new Vector4(tint.R, tint.G, tint.B, tint.A * material.Opacity),
            new Vector4(flash.R, flash.G, flash.B, material.Glow),
            new Vector2(material.Dissolve, material.Height));
    }
}
