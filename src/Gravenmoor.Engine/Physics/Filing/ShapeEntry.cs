namespace Gravenmoor.Engine.Physics;

/// <summary>What the physics knows of a shape, as of the last time that the index was brought up to date.</summary>
internal sealed class ShapeEntry(Shape shape)
{
    public Area Area;
    public Solid Solid;

    public Shape Shape { get; } = shape;

    public PhysicsLayer Layer { get; set; } = new();

    /// <summary>The name by which <see cref="Layer"/> was looked up.</summary>
    public string? LayerName { get; set; }

    public bool IsTrigger { get; set; }

    /// <summary>
    /// New each time the shape is switched on, and 0 while it is off. It also settles ties in any order.
    /// </summary>
    public int Serial { get; set; }

    /// <summary>The body that this shape gives its size to.</summary>
    public Body? Body { get; set; }

    /// <summary>Something on the shape's object wants to hear of overlaps.</summary>
    public bool Listens { get; set; }

    /// <summary>Where the shape's middle was at the last physics step, or where it was placed since.</summary>
    public Vector3 SweepStart { get; set; }

    public bool IsNew { get; set; }

    public bool IsChanged { get; set; }

    /// <summary>It changed since the last physics step.</summary>
    public bool IsStirred { get; set; }

    public LooseGrid? Grid { get; set; }

    public int PlaceInGrid { get; set; }

    public bool IsScenery => Grid is not null && Layer.Scenery && !IsTrigger && Body is null;
}
