namespace Gravenmoor.Engine.Physics;

/// <summary>An overlap or a contact of two shapes. It is void once either has been switched off.</summary>
internal readonly struct Touch(ShapeEntry first, ShapeEntry second, float travelled) : IComparable<Touch>
{
    /// <summary>Solids are kept apart, so a contact begins at a small gap...</summary>
    public const float ContactGap = 0.06f;

    /// <summary>...and ends at a larger one, so that jostling does not begin it over and over.</summary>
    private const float PartingGap = 0.3f;

    private readonly bool isContact = !first.IsTrigger && !second.IsTrigger;
    private readonly float travelled = travelled;

    public enum Phase
    {
        Began,
        Lasts,
        Ended,
    }

    public long Key { get; } = KeyOf(first, second);

    public bool IsLive => KeyOf(first, second) == Key;

    public bool Holds => IsLive && first.Layer.Partners.Has(second.Layer)
        && isContact == (!first.IsTrigger && !second.IsTrigger)
        && (isContact ? SideGap(first, second) <= PartingGap : first.Solid.Gap(second.Solid) <= 0);

    public static long KeyOf(ShapeEntry one, ShapeEntry other) =>
        ((long)Math.Min(one.Serial, other.Serial) << 32) | (uint)Math.Max(one.Serial, other.Serial);

    /// <summary>The gap between two solids as walkers and bodies feel it: sideways only.</summary>
    public static float SideGap(ShapeEntry one, ShapeEntry other) =>
        one.Solid.IsLevelWith(other.Solid) ? one.Solid.Footprint.Gap(other.Solid.Footprint, out _) : float.MaxValue;

    /// <summary>What a shot reached first comes first.</summary>
    public int CompareTo(Touch other) => (travelled, Key).CompareTo((other.travelled, other.Key));

    /// <summary>Both sides hear of it, even if the first to hear switches itself off.</summary>
    public void Announce(Phase phase)
    {
        if (phase == Phase.Ended || (IsLive && !first.Shape.Owner.IsDestroyed && !second.Shape.Owner.IsDestroyed))
        {
            Tell(first.Shape.Owner, second.Shape, phase);
            Tell(second.Shape.Owner, first.Shape, phase);
        }
    }

    private void Tell(SceneObject hearer, Shape other, Phase phase)
    {
        for (var i = 0; i < hearer.Components.Count; i++)
        {
            try
            {
                switch (hearer.Components[i], isContact, phase)
                {
                    case ({ IsRunning: false }, _, _): break;
                    case (IOverlapListener listener, false, Phase.Began): listener.OnOverlapBegan(other); break;
                    case (IOverlapListener listener, false, Phase.Lasts): listener.OnOverlapping(other); break;
                    case (IOverlapListener listener, false, Phase.Ended): listener.OnOverlapEnded(other); break;
                    case (IContactListener listener, true, Phase.Began): listener.OnContactBegan(other); break;
                    case (IContactListener listener, true, Phase.Ended): listener.OnContactEnded(other); break;
                }
            }
            catch (Exception failure)
            {
                hearer.World.Report(failure, hearer);
            }
        }
    }
}
