namespace Gravenmoor.Game.Hub;

/// <summary>Lies at the hunter's feet and points to the tutorial's arrow, which is often out of the picture.</summary>
public sealed class GuidePointer : Component
{
    public required SceneObject arrow;
    public required SceneObject pointer;

    /// <summary>Nearer than this, the arrow speaks for itself.</summary>
    public float near = 7;

    protected override void OnAfterFrame()
    {
        var from = Player.instance.Owner.Position;
        pointer.Active = arrow.Active && (arrow.Position - from).Flat().Length() > near;
        Owner.Position = from;
        Owner.Face(arrow.Position);
    }
}
