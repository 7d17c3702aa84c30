namespace Gravenmoor.Engine.Physics;

/// <summary>
/// Everything below height 0, wherever its object is: for things that must notice that they have landed.
/// </summary>
public sealed class GroundShape : Shape
{
    private const float Breadth = 100_000;
    private const float Depth = 100;

    internal override Solid Measure() =>
        new(new Footprint(Vector2.Zero, new Vector2(Breadth), Vector2.UnitX, 0), -Depth, 0);
}
