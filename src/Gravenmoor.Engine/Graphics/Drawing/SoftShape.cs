namespace Gravenmoor.Engine.Graphics;

/// <summary>The outline and softness of a quad. A shape spans -1 to 1 across (u) and along (v).</summary>
public enum SoftShape
{
    /// <summary>A bright core that falls away quickly: lights, sparks, flames.</summary>
    Glow,

    /// <summary>A full middle and a wide soft edge: shadows, mist.</summary>
    Blob,

    /// <summary>A circle with a crisp edge.</summary>
    Disc,

    /// <summary>A ring, crisp outside and fading inwards: shockwaves.</summary>
    Ring,

    /// <summary>A lumpy cloud: smoke, dust.</summary>
    Puff,

    /// <summary>A four-pointed glint.</summary>
    Star,

    /// <summary>Soft at both sides and even along its length: trails, beams.</summary>
    Band,

    /// <summary>Filled to the edges.</summary>
    Solid,

    /// <summary>Fades evenly from the middle to the rim: light on the ground.</summary>
    Pool,

    /// <summary>A band with firm sides: outlines.</summary>
    Stroke,

    /// <summary>A tongue of fire that points along v.</summary>
    Flame,

    /// <summary>A band that is brightest at its foot and fades along v: pillars of light.</summary>
    Shaft,

    /// <summary>A plus sign.</summary>
    Cross,

    /// <summary>A thin circle with a faint inside: bubbles.</summary>
    Hoop,

    /// <summary>The sweep of a blade, bulging along v and sharpest on its right.</summary>
    Crescent,

    /// <summary>Spokes of light.</summary>
    Rays,

    /// <summary>A web of splits that fades towards the rim.</summary>
    Cracks,

    /// <summary>A circle of runes round a star.</summary>
    Sigil,
}
