namespace Gravenmoor.Game.Combat;

public enum Hand
{
    right,
    left,
}

public enum WeaponCombatType
{
    Pistol,
    LongGun,
    ThrowingKnife,
    Sword,
}

/// <summary>A weapon's model in the hunter's hand.</summary>
public sealed class WeaponCombat : Component
{
    /// <summary>Which <see cref="Weapon"/> this is, or is one half of.</summary>
    public required int gunID;

    public required WeaponCombatType type;
    public required SceneObject firePoint;
    public Hand hand;
}
