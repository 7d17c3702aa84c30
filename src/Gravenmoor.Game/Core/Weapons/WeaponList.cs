namespace Gravenmoor.Game.Core;

/// <summary>The table of weapons. A weapon's index is its id everywhere.</summary>
[ContentAt("Tables/Weapons")]
public sealed class WeaponList : Asset
{
    public required Weapon[] weapon;
}
