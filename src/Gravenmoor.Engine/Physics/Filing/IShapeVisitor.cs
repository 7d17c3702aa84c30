namespace Gravenmoor.Engine.Physics;

/// <summary>Is handed each shape that a search finds. It must not start another search meanwhile.</summary>
internal interface IShapeVisitor
{
    void Visit(ShapeEntry found);
}
