namespace Gravenmoor.Engine.Graphics;

/// <summary>The outline of a ground mark, and the way in which it fills.</summary>
public enum MarkShape
{
    /// <summary>A warning that fills outwards: a disc, a ring if it has a hole, a cone if it has an angle.</summary>
    Round,

    /// <summary>A warning that starts at the object and fills forwards.</summary>
    Lane,

    /// <summary>A circle to stand in, which fills clockwise.</summary>
    Dial,

    /// <summary>A rectangle to stand in, which fills forwards.</summary>
    Pad,
}
