namespace Gravenmoor.Engine.Physics;

/// <summary>
/// The room that an object takes up, on the object's layer. A solid shape blocks walkers and bodies; a trigger lets
/// them through and reports them. It follows its object however that is moved, and costs nothing while it rests.
/// </summary>
public abstract class Shape : Component
{
    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    public bool IsTrigger { get; set => Change(ref field, value); }

    public Vector3 WorldCenter => Measure().Center;

    /// <summary>The unturned box round the shape in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var solid = Measure();
            var reach = solid.Footprint.Reach.OnGround() with { Y = (solid.Top - solid.Bottom) / 2 };
            return new Bounds(solid.Center - reach, solid.Center + reach);
        }
    }

    /// <summary>The shape's record in the world's physics.</summary>
    internal ShapeEntry Entry => field ??= new ShapeEntry(this);

    /// <summary>The nearest point of the shape, which for a point inside is that point.</summary>
    public Vector3 NearestPoint(Vector3 point) => Measure().Nearest(point);

    /// <summary>The shape is on, and a ray of endless length meets it, whatever lies in front.</summary>
    public bool IsOnRay(Vector3 origin, Vector3 direction) =>
        IsRunning && float.IsFinite(Rays.Entry(Measure(), origin, direction.Direction()));

    public override void Verify(Action<string> fault)
    {
        if (World.Physics.Layers.Find(Owner.Layer) is null)
        {
            fault($"there is no layer '{Owner.Layer}'");
        }
    }

    internal abstract Solid Measure();

    protected override void OnSwitchedOn() => World.Physics.Index.Admit(Entry);

    protected override void OnSwitchedOff() => World.Physics.Index.Dismiss(Entry);

    protected override void OnMoved() => World.Physics.Index.NoteChange(Entry);

    private protected void Change<T>(ref T member, T value)
    {
        member = value;
        if (IsRunning)
        {
            OnMoved();
        }
    }
}
