/*
 * Gathers what PlayerCombat's shots need in one asset: the projectile templates and muzzle flashes
 * that it draws from the pool, and the sound of a special shot.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>What the hunter's weapons fire on a stage.</summary>
[ContentAt("Tables/Armoury")]
public sealed class Armoury : Asset
{
    public required Template Arrow { get; init; }

    public required Template Pellet { get; init; }

    public required Template RifleBullet { get; init; }

    /// <summary>
    /// Replaces RifleBullet on the hunting rifle's special shot.
    /// </summary>
    public required Template Shell { get; init; }

    public required Template PistolBullet { get; init; }

    /// <summary>
    /// Replaces PistolBullet on the dual pistols' special shot.
    /// </summary>
    public required Template SpiritBullet { get; init; }

    public required Template Dagger { get; init; }

    public required Template ShotgunFlash { get; init; }

    public required Template RifleFlash { get; init; }

    public required Template PistolFlash { get; init; }

    public required SoundRecipe SpecialSound { get; init; }
}
