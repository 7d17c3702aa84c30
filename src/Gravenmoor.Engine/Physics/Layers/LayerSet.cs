namespace Gravenmoor.Engine.Physics;

/// <summary>A set of physics layers. Content writes it as a name or a list of names.</summary>
public readonly record struct LayerSet(uint Bits) : IAuthored<LayerSet>
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet operator |(LayerSet first, LayerSet second) => new(first.Bits | second.Bits);

    public static LayerSet Read(Node node, Binder binder)
    {
        var table = binder.Library.Load<LayerTable>(LayerTable.Location);
        return Binder.Items(node).Aggregate(default(LayerSet), (set, item) => set
            | (table.Find(Binder.Text(item))?.Alone
                ?? throw new ContentException(item.Place, $"there is no layer '{Binder.Text(item)}'")));
    }

    public bool Has(PhysicsLayer layer) => (Bits & layer.Alone.Bits) != 0;
}
