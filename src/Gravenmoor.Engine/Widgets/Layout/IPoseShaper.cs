namespace Gravenmoor.Engine.Widgets;

/// <summary>A component that changes the pose of its object, and so of all below it.</summary>
internal interface IPoseShaper
{
    void Shape(ref CanvasPose pose);
}
