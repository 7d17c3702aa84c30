namespace Gravenmoor.Engine.Widgets;

/// <summary>One thing to draw: a piece of a sprite, a plain colour, a letter or a showcase.</summary>
public record struct CanvasMark
{
    /// <summary>
    /// To the canvas from the picture's unit square or, for a letter, from ems at its place on the baseline.
    /// </summary>
    public Matrix3x2 Matrix;

    /// <summary>The part of the unit square that is drawn.</summary>
    public Corners Corners;

    public CanvasRect Clip;

    public Sprite? Sprite;

    public Showcase? Showcase;

    /// <summary>The showcase is seen only within the ellipse inside its box.</summary>
    public bool IsRound;

    /// <summary>The character; zero when the mark is not a letter.</summary>
    public char Letter;

    /// <summary>The letter's outline is meant rather than its face.</summary>
    public bool IsOutline;

    public Color Color;

    /// <summary>Canvas units to a unit of the sprite, or to an em: how finely it needs to be painted.</summary>
    public float Detail;

    public float Grey;

    public float Shine;
}
