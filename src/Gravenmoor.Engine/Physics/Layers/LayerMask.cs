namespace Gravenmoor.Engine.Physics;

/// <summary>A set of physics layers. Content writes it as a name or a list of names.</summary>
public readonly record struct LayerMask(uint Bits) : IAuthored<LayerMask>
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask operator |(LayerMask first, LayerMask second) => new(first.Bits | second.Bits);

    public static LayerMask Read(Node node, Binder binder)
    {
        var table = binder.Library.Load<LayerTable>(LayerTable.Location);
        return Binder.Items(node).Aggregate(default(LayerMask), (mask, item) => mask
            | (table.Find(Binder.Text(item))?.Mask
                ?? throw new ContentException(item.Place, $"there is no layer '{Binder.Text(item)}'")));
    }

    public bool Has(PhysicsLayer layer) => (Bits & layer.Mask.Bits) != 0;
}
