namespace Gravenmoor.Engine.Animation;

/// <summary>
/// A clip event that the code waits for, such as the blow that a warning counts down to. A component that times
/// itself by clips names all of these in one table, which its Verify hands to <see cref="Animator.Verify"/>, so that
/// the content check finds a clip that lost one.
/// </summary>
/// <param name="State">The animator's state whose clip calls it.</param>
/// <param name="Method">The method that the clip calls.</param>
public readonly record struct StateEvent(string State, string Method);
