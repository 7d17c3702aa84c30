namespace Gravenmoor.Engine.Graphics;

/// <summary>The ways of drawing a mesh, from the cheapest, in the order in which they are drawn.</summary>
public enum MeshPass
{
    Solid,

    /// <summary>Partly dissolved or cut off.</summary>
    Cut,

    /// <summary>See-through, and perhaps cut as well.</summary>
    Sheer,
}
