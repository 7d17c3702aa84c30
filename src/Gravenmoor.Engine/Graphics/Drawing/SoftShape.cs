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
}
