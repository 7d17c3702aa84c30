namespace Gravenmoor.Engine.Physics;

/// <summary>What the shapes on one layer have in common.</summary>
public sealed class PhysicsLayer
{
    /// <summary>Layers whose shapes block or notice this one's. It is enough that either names the other.</summary>
    public List<string> Meets { get; init; } = [];

    /// <summary>Solid shapes on this layer block paths.</summary>
    public bool Scenery { get; init; }

    /// <summary>Triggers on this layer notice all that they passed since the last physics step.</summary>
    public bool Swept { get; init; }

    internal int Index { get; set; }

    internal LayerSet Alone => new(1u << Index);

    internal LayerSet Partners { get; set; }
}
