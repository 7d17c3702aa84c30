namespace Gravenmoor.Engine.Widgets;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillWay
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>Clockwise from the top.</summary>
    Round,
}
