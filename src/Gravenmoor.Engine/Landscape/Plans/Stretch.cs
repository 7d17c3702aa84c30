/*
 * Measures distance to a line segment, less half the width interpolated at the nearest point on
 * it.
 */
namespace Gravenmoor.Engine.Landscape;

/// <summary>A straight strip with round ends, between two points of x, z and width.</summary>
internal sealed record Stretch(Vector3 From, Vector3 To) : IArea
{
    /// <summary>
    /// The greater width pads both ends, so a tapering strip still fits its box.
    /// </summary>
    public Vector2 Min => Vector2.Min(From.AsVector2(), To.AsVector2()) - new Vector2(MathF.Max(From.Z, To.Z) / 2);

    public Vector2 Max => Vector2.Max(From.AsVector2(), To.AsVector2()) + new Vector2(MathF.Max(From.Z, To.Z) / 2);

    public float Edge => (2 * Vector2.Distance(From.AsVector2(), To.AsVector2())) + (MathF.PI * MathF.Max(From.Z, To.Z));

    public Stretch WithWidth(float width) => new(From with { Z = width }, To with { Z = width });

    public float Outside(Vector2 point)
    {
        var (along, offset) = ((To - From).AsVector2(), point - From.AsVector2());
        // Clamping rounds the ends; the floor avoids dividing by zero when both ends coincide.
        var share = Math.Clamp(Vector2.Dot(offset, along) / MathF.Max(along.LengthSquared(), 1e-6f), 0, 1);
        return (offset - (along * share)).Length() - (float.Lerp(From.Z, To.Z, share) / 2);
    }
}
