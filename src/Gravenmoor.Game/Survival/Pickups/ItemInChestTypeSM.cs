namespace Gravenmoor.Game.Survival;

/// <summary>What a crate or a chest holds. A crate draws one of those before <see cref="Upgrade"/>.</summary>
public enum ItemInChestTypeSM
{
    Heal,
    Magnet,
    Currency,
    None,
    Upgrade,
    Elite,
}
