namespace Gravenmoor.Game.Combat;

public enum ItemInChestType
{
    Essences,
    Runes,
}

/// <summary>So many pickups of one kind, each worth 1.</summary>
public sealed class ItemInChest
{
    public ItemInChestType type;
    public required int number;
}
