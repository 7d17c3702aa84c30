namespace Gravenmoor.Engine.Graphics;

/// <summary>A part of a model that moves as one.</summary>
/// <param name="Name">Unique in its model; empty for the model itself.</param>
/// <param name="Parent">The index of the joint that carries it, always an earlier one; -1 for the model itself.</param>
/// <param name="Rest">Its pose when no clip moves it.</param>
/// <param name="Active">Whether it is shown at first.</param>
/// <param name="Pieces">What it carries, in its own space.</param>
public sealed record Joint(string Name, int Parent, JointPose Rest, bool Active, Mesh Pieces);
