namespace Gravenmoor.Game.Hub;

/// <summary>One weapon's button in the weapon popup.</summary>
public sealed class WeaponTag : Component
{
    public required Image BG;
    public required Image WeaponIcon;
    public required SceneObject LockOverlay;
    public required SceneObject NotiIcon;
    public required Button UnlockWeapon;
}
