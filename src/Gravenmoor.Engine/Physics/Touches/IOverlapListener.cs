namespace Gravenmoor.Engine.Physics;

/// <summary>
/// A component that hears, on physics steps and while it runs, of overlaps between a shape on its own object and
/// another shape. At least one of the two must be a trigger, and their layers must meet.
/// </summary>
public interface IOverlapListener
{
    void OnOverlapBegan(Shape other)
    {
    }

    /// <summary>On every physics step of the overlap, the first included.</summary>
    void OnOverlapping(Shape other)
    {
    }

    /// <summary>The shapes came apart, or one of them was switched off.</summary>
    void OnOverlapEnded(Shape other)
    {
    }
}
