namespace Gravenmoor.Engine.Widgets;

/// <summary>Four corners, in order round the edge.</summary>
public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    /// <summary>A rectangle's corners: the lower two, then the upper two.</summary>
    public static Corners Of(CanvasRect rect) =>
        new(rect.Min, new Vector2(rect.Max.X, rect.Min.Y), rect.Max, new Vector2(rect.Min.X, rect.Max.Y));
}
