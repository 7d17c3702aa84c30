namespace Gravenmoor.Engine.Animation;

/// <summary>
/// A clip event of a crowd figure that the code waits for; as with <see cref="StateEvent"/>, the component names all
/// of them in one table that its Verify hands to <see cref="CrowdFigure.Verify(IEnumerable{FigureEvent}, Action{string})"/>.
/// </summary>
/// <param name="Clip">The index of the figure's clip that calls it.</param>
/// <param name="Method">The method that the clip calls.</param>
public readonly record struct FigureEvent(int Clip, string Method);
