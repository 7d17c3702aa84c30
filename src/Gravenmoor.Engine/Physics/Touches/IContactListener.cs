namespace Gravenmoor.Engine.Physics;

/// <summary>
/// A component that hears when a solid shape on its object and a <see cref="Walker"/> press together.
/// </summary>
public interface IContactListener
{
    void OnContactBegan(Shape other);

    /// <summary>The shapes came clearly apart, or one of them was switched off.</summary>
    void OnContactEnded(Shape other);
}
