namespace Gravenmoor.Engine.Graphics;

/// <summary>Shows a mesh that was built in code, at its object's pose.</summary>
public sealed class MeshVisual(Mesh mesh) : Visual
{
    public override void Draw(DrawList list) => list.Add(mesh, Owner.WorldMatrix, Material);
}
