namespace Gravenmoor.Engine.Graphics;

/// <summary>A corner of a soft quad, laid out as the soft shader reads it.</summary>
/// <param name="Position">Where it is in the world.</param>
/// <param name="Spot">The point of the shape that it shows (u and v, from -1 to 1), then the shape's number.</param>
/// <param name="Paint">The light that it adds, then how much of the background it covers.</param>
public readonly record struct SoftVertex(Vector3 Position, Vector3 Spot, Vector4 Paint)
{
    /// <param name="additive">From 0, which paints over the background, to 1, which only adds light.</param>
    public SoftVertex(Vector3 position, Color color, SoftShape shape, Vector2 uv = default, float additive = 0)
        : this(position, new Vector3(uv, (int)shape), new Vector4(color.R, color.G, color.B, 1 - additive) * color.A)
    {
    }
}
