/*
 * Numbers the layers on completion, then turns the names they meet into bit sets that searches
 * filter by.
 */
namespace Gravenmoor.Engine.Physics;

/// <summary>The game's physics layers and which of them meet.</summary>
[ContentAt(Location)]
public sealed class LayerTable : Asset
{
    public const string Location = "Settings/Layers";
    internal const int Capacity = 32;

    public required Dictionary<string, PhysicsLayer> Layers { get; init; }

    internal LayerSet Scenery { get; private set; }

    internal PhysicsLayer? Find(string name) => Layers.GetValueOrDefault(name);

    protected internal override void Complete(Binder binder)
    {
        // A set holds 32 bits; index 32 would shift round to the first layer's bit.
        if (Layers.Count > Capacity)
        {
            throw new ContentException(Place, $"there can be {Capacity} layers at most");
        }

        foreach (var (index, layer) in Layers.Values.Index())
        {
            layer.Index = index;
            Scenery |= layer.Scenery ? layer.Alone : default;
        }

        // Needs every index set, since Alone derives from it: index 2 gives bit 4.
        foreach (var layer in Layers.Values)
        {
            foreach (var name in layer.Meets)
            {
                var partner = Find(name) ?? throw new ContentException(Place, $"there is no layer '{name}'");
                // A layer's own shapes meet each other only if it names itself.
                layer.Partners |= partner.Alone;
                partner.Partners |= layer.Alone;
            }
        }
    }
}
