namespace Gravenmoor.Engine.Physics;

/// <summary>A box that turns with its object about the vertical. Tilted, it is an upright box round itself.</summary>
public sealed class BoxShape : Shape
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Solid Measure() => Solid.Box(Owner.WorldMatrix, Center, Size);
}
