using System.Runtime.InteropServices;

namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// Unlit, see-through, two-sided quads, all in one draw and in the order in which they were added. Meshes in front
/// hide them. <c>additive</c> runs from 0 (paint over the background) to 1 (only add light); angles are in radians.
/// </summary>
public sealed class SoftLayer(DrawList list)
{
    private readonly List<SoftVertex> vertices = [];

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<SoftVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>A quad that faces the camera.</summary>
    public void Facing(
        Vector3 center, float radius, Color color, SoftShape shape = SoftShape.Glow, float additive = 0, float turn = 0)
    {
        var (sin, cos) = MathF.SinCos(turn);
        var (right, up) = (list.View.Right * radius, list.View.Up * radius);
        Quad(center, right * cos + up * sin, up * cos - right * sin, color, shape, additive);
    }

    /// <summary>A level quad.</summary>
    public void Flat(
        Vector3 center, float radius, Color color, SoftShape shape = SoftShape.Glow, float additive = 0, float turn = 0)
    {
        var (sin, cos) = MathF.SinCos(turn);
        Quad(center, new Vector3(cos, 0, -sin) * radius, new Vector3(sin, 0, cos) * radius, color, shape, additive);
    }

    /// <summary>A quad stretched between two points, its face turned to the camera.</summary>
    public void Streak(
        Vector3 from, Vector3 to, float width, Color color, SoftShape shape = SoftShape.Band, float additive = 0)
    {
        var center = (from + to) / 2;
        Quad(center, list.View.Across(center, to - from) * (width / 2), to - center, color, shape, additive);
    }

    /// <summary>
    /// A quad that reaches <paramref name="across"/> and <paramref name="along"/> from its centre, both ways.
    /// </summary>
    public void Quad(Vector3 center, Vector3 across, Vector3 along, Color color, SoftShape shape, float additive = 0)
    {
        if (color.A <= 0 || !list.Sees(center, across.Length() + along.Length()))
        {
            return;
        }

        Quad(
            new SoftVertex(center - across - along, color, shape, new Vector2(-1, -1), additive),
            new SoftVertex(center - across + along, color, shape, new Vector2(-1, 1), additive),
            new SoftVertex(center + across + along, color, shape, new Vector2(1, 1), additive),
            new SoftVertex(center + across - along, color, shape, new Vector2(1, -1), additive));
    }

    /// <summary>Any four corners, in order round the edge: a piece of a ribbon or an arc. The caller culls.</summary>
    public void Quad(in SoftVertex a, in SoftVertex b, in SoftVertex c, in SoftVertex d)
    {
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
    }

    internal void Clear() => vertices.Clear();
}
