namespace Gravenmoor.Engine.Graphics;

/// <summary>How a particle is put into the picture.</summary>
public enum ParticleForm
{
    /// <summary>Faces the camera.</summary>
    Sprite,

    /// <summary>Lies in the plane of the effect's x and z.</summary>
    Flat,

    /// <summary>Lies on the ground below its place, under all figures.</summary>
    Ground,

    /// <summary>Points the way it flies, and is longer the faster it goes.</summary>
    Streak,

    /// <summary>Reaches from its place along the emitter's aim.</summary>
    Beam,

    /// <summary>A beam of crooked lightning.</summary>
    Bolt,

    /// <summary>A tumbling copy of the emitter's model, which comes to rest on the ground.</summary>
    Chip,

    /// <summary>Is not seen, but lights what lies within its size.</summary>
    Light,
}
