namespace Gravenmoor.Engine.Navigation;

/// <summary>A rectangle of ground, given as a box in its object's space. The heights play no part.</summary>
public abstract class GroundPatch : Component
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public Vector3 Size { get; set => Change(ref field, value); }

    internal Footprint Footprint => Solid.Box(Owner.WorldMatrix, Center, Size).Footprint;

    private void Change(ref Vector3 member, Vector3 value)
    {
        member = value;
        if (IsRunning)
        {
            OnMoved();
        }
    }
}
