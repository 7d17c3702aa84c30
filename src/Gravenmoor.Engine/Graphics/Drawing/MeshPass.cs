namespace Gravenmoor.Engine.Graphics;

/// <summary>The ways of drawing a mesh, from the cheapest, and last the way of drawing only its shadow.</summary>
public enum MeshPass
{
    /// <summary>A figure or a prop with small faces and no floor, which can be lit per vertex.</summary>
    Standing,

    /// <summary>Tufts and flowers: lit like the ground, but per vertex, and so without its shadows.</summary>
    Litter,

    /// <summary>Lit and shadowed per pixel, but with faces so small that mist and fog can go per vertex.</summary>
    Ground,

    /// <summary>Lit per pixel, and shadowed where it is ground.</summary>
    Solid,

    /// <summary>Partly dissolved or cut off.</summary>
    Cut,

    /// <summary>See-through, and perhaps cut as well.</summary>
    Sheer,

    /// <summary>Outside the picture, but casting a shadow into it, which is all that is drawn of it.</summary>
    Shadow,
}
