namespace Gravenmoor.Engine.Physics;

/// <summary>
/// Lets an object slide over the ground when pushed, and keeps its first shape out of the solids that its layer meets.
/// The object may still be moved by hand; bodies that are moved into each other make room. One at rest costs nothing.
/// </summary>
public sealed class Body : Component
{
    private const float RestSpeed = 0.05f;

    /// <summary>Nothing but its own code moves a kinematic body; other bodies go round it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Velocity = value ? Vector3.Zero : Velocity;
            Wake();
        }
    }

    /// <summary>How soon a push dies away. A body slides its speed divided by this.</summary>
    public float Drag { get; set; } = 3;

    public Vector3 Velocity { get; private set; }

    internal ShapeEntry Entry => field ??= Owner.Get<Shape>().Entry;

    internal bool IsFree => IsRunning && !IsKinematic;

    internal bool IsAwake { get; set; }

    /// <summary>The body's place among those that were parted last, or -1.</summary>
    internal int Seat { get; set; } = -1;

    /// <summary>Where it was left when bodies were last parted, which shows the way it has been moved since.</summary>
    internal Vector2 LastPlace { get; set; }

    /// <summary>Adds to the speed over the ground, unless the body is kinematic.</summary>
    public void Push(Vector3 velocity)
    {
        if (!IsKinematic)
        {
            Velocity += velocity.Flat();
            Wake();
        }
    }

    public override void Verify(Action<string> fault)
    {
        if (Owner.Find<Shape>() is null)
        {
            fault("a body needs a shape on its object");
        }
    }

    internal void Wake()
    {
        if (!IsAwake && IsFree)
        {
            IsAwake = true;
            World.Physics.Bodies.Awake.Add(this);
        }
    }

    /// <summary>Lets the push die away for a while, and tells how far it carries the body meanwhile.</summary>
    internal Vector2 Coast(float seconds)
    {
        if (Velocity == Vector3.Zero)
        {
            return Vector2.Zero;
        }

        var slide = Velocity.OnMap() * seconds;
        Velocity = Velocity.Length() < RestSpeed ? Vector3.Zero : Velocity * MathF.Exp(-Drag * seconds);
        return slide;
    }

    protected override void OnCreate() => Entry.Body = this;

    protected override void OnSwitchedOn() => Wake();

    protected override void OnSwitchedOff() => Velocity = Vector3.Zero;
}
