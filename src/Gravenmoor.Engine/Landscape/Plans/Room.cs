namespace Gravenmoor.Engine.Landscape;

/// <summary>
/// A clearing, side room, yard or arena: round with a radius, square with a size, or rounded with both.
/// </summary>
public sealed class Room : IArea
{
    public required Vector2 At { get; init; }

    /// <summary>Its width and depth; a radius is added all round.</summary>
    public Vector2 Size { get; init; }

    public float Radius { get; init; }

    /// <summary>How much of it, from the middle out, is paved like a path: from 0 to 1.</summary>
    public float Paved { get; init; }

    public Vector2 Min => At - (Size / 2) - new Vector2(Radius);

    public Vector2 Max => At + (Size / 2) + new Vector2(Radius);

    public float Edge => (2 * (Size.X + Size.Y)) + (MathF.Tau * Radius);

    internal Room Paving => new() { At = At, Size = Size * Paved, Radius = Radius * Paved };

    public float Outside(Vector2 point)
    {
        var over = Vector2.Abs(point - At) - (Size / 2);
        return Vector2.Max(over, Vector2.Zero).Length() + MathF.Min(MathF.Max(over.X, over.Y), 0) - Radius;
    }
}
