namespace Gravenmoor.Engine.Graphics;

/// <summary>One corner of a mesh.</summary>
/// <param name="Position">Where it lies in the mesh's own space.</param>
/// <param name="Normal">Unit vector out of the surface.</param>
/// <param name="Color">The surface's paint; its alpha is not used.</param>
/// <param name="Glow">0 is lit by the scene, 1 shines in its own colour through dark and fog.</param>
/// <param name="Joint">Which matrix carries it when the mesh is drawn jointed.</param>
/// <param name="Sway">How far the wind moves it, in units from 0 to 1: about 0.15 for the tip of a tuft.</param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, int Joint = 0, float Sway = 0);
