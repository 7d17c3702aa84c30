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
    /// <summary>Each is a pickup of its own, and ours hold up to 80.</summary>
    [Within(0, 400)]
    public required int number;
}
