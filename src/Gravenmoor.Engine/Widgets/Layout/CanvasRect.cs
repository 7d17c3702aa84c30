namespace Gravenmoor.Engine.Widgets;

/// <summary>An upright rectangle, from its bottom left corner to its top right.</summary>
public readonly record struct CanvasRect(Vector2 Min, Vector2 Max)
{
    public static CanvasRect Whole => Around(Vector2.Zero, View.CanvasSize);

    public static CanvasRect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static CanvasRect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point && !IsEmpty;

    /// <summary>The part that lies within another rectangle; it may be empty.</summary>
    public CanvasRect Within(CanvasRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public CanvasRect Transformed(in Matrix3x2 by) => Around(
        Vector2.Transform(Center, by),
        Vector2.Abs(new Vector2(by.M11, by.M12)) * Size.X + Vector2.Abs(new Vector2(by.M21, by.M22)) * Size.Y);
}
