namespace Gravenmoor.Game.Core;

public sealed class Weapon
{
    public const int Crossbow = 0;
    public const int Shotgun = 1;
    public const int HuntingRifle = 2;
    public const int DualPistol = 3;
    public const int ThrowingDagger = 4;
    public const int Sword = 5;

    /// <summary>The stage, from 1, whose boss guards the weapon; 0 for those the hunter starts with.</summary>
    public required int stage;

    public required string name;
    public required string description;
    public required Sprite weaponIcon;
    public required float range;

    /// <summary>Attacks in a second.</summary>
    public required float firerate;

    /// <summary>In tens of units a second.</summary>
    public float bulletSpeed;

    /// <summary>From 0 to 1.</summary>
    public required float critChance;

    /// <summary>The share of the attack that a critical hit adds.</summary>
    public required float critDamage;

    public int pellet = 1;

    /// <summary>The percentage of the weapon power that a hit deals.</summary>
    public required int powerRatio;
}
