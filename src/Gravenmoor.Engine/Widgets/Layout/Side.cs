namespace Gravenmoor.Engine.Widgets;

/// <summary>A place in a box: its middle, an edge or a corner.</summary>
public enum Side
{
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

internal static class SideDirections
{
    /// <summary>The way from a box's middle to the side, with -1, 0 or 1 on each axis.</summary>
    public static Vector2 Outward(this Side side) => new(
        side is Side.Left or Side.TopLeft or Side.BottomLeft ? -1
            : side is Side.Right or Side.TopRight or Side.BottomRight ? 1 : 0,
        side is Side.Bottom or Side.BottomLeft or Side.BottomRight ? -1
            : side is Side.Top or Side.TopLeft or Side.TopRight ? 1 : 0);
}
