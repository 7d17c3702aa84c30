namespace Gravenmoor.Game.Combat;

/// <summary>A part of the map that is marked out by a box.</summary>
public abstract class BoxZone : PlayerTrigger
{
    public Vector3 centerPoint => Box.WorldCenter;

    public float minX => centerPoint.X - Reach.X;

    public float maxX => centerPoint.X + Reach.X;

    public float minZ => centerPoint.Z - Reach.Z;

    public float maxZ => centerPoint.Z + Reach.Z;

    /// <summary>Where the zone lies: its own object's box.</summary>
    protected BoxShape Box => field ??= Owner.Get<BoxShape>();

    private Vector3 Reach => Box.Size * Owner.WorldScale / 2;

    public override void Verify(Action<string> fault)
    {
        if (Owner.Find<BoxShape>() is null)
        {
            fault("BoxCollider component not found!");
        }
    }

    protected static void Fit(NoWalkVolume volume, BoxShape box) =>
        (volume.Center, volume.Size) = (box.Center, box.Size);
}
