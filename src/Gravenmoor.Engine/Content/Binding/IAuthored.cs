namespace Gravenmoor.Engine.Content;

/// <summary>
/// A type with a notation of its own in content. What it reads is shared by all copies of a template.
/// </summary>
public interface IAuthored<TSelf>
    where TSelf : IAuthored<TSelf>
{
    /// <exception cref="ContentException">The node is not in the notation.</exception>
    static abstract TSelf Read(Node node, Binder binder);
}
