/*
 * Turns the frame of a shot in an attack clip into projectiles. The public attack methods choose
 * the weapon model in the right or left hand and pass it to Shoot, which asks the weapon's cycle
 * whether this shot is special, rolls damage once, and fires what GunID calls for at closestEnemy.
 * Special shots end in MarkSpecialShot. The sword's arcs are called by the clips separately and
 * deal no damage here.
 */
namespace Gravenmoor.Game.Combat;

// What each weapon fires. The attack clips call the public methods on the frame of the shot.
public sealed partial class PlayerCombat
{
    private const float SpeedPerBulletSpeed = 10;
    private const int SpecialPierce = 3;
    private const float PelletDegrees = 10;
    private const float KickShake = 0.16f;

    public required Armoury armoury;
    public required Particles vfx_sword_1;
    public required Particles vfx_sword_2;
    public required Particles vfx_sword_3;

    /// <summary>By weapon id.</summary>
    private readonly ShotCycle[] cycles = [new(4), new(5), new(7), new(40, burst: 10), new(6), new(3)];

    public void AttackRightHand() => Shoot(rack.weaponRightHand);

    /// <summary>
    /// With no weapon in the left hand, the right one fires instead.
    /// </summary>
    public void AttackLeftHand() => Shoot(rack.weaponLeftHand ?? rack.weaponRightHand);

    public void VFX_Sword1() => Slash(SoundTag.Sfx_Sword_12, vfx_sword_1);

    public void VFX_Sword2() => Slash(SoundTag.Sfx_Sword_12, vfx_sword_2);

    public void VFX_Sword3() => Slash(SoundTag.Sfx_Sword_3, vfx_sword_3);

    private static void Slash(SoundTag sound, Particles arc)
    {
        SoundManager.Instance.PlaySFX(sound);
        arc.Play();
    }

    /// <summary>
    /// The object comes from the pool, so callers follow up with Init to give it this shot's
    /// values.
    /// </summary>
    private static T Take<T>(Template template)
        where T : Component =>
        ObjectPooling.Instance.GetObject(template).Get<T>();

    private static void Flash(Template effect, SceneObject muzzle) =>
        ObjectPooling.Instance.Place(effect, muzzle.Position).Rotation = muzzle.Rotation;

    private void Shoot(WeaponCombat? model)
    {
        // The target may be lost between the start of the clip and this frame; nothing is fired
        // then, and the cycle is not asked.
        if (closestEnemy is null || weapon is null || model is null)
        {
            return;
        }

        var special = cycles[GunID].Next();
        // The dual pistols' special shot is critical whatever critChance is, and takes no roll
        // from World.Random.
        var (damage, crit) = special && GunID == Weapon.DualPistol
            ? Strike.Critical(attack, weapon.critDamage)
            : Strike.Roll(World.Random, attack, weapon.critChance, weapon.critDamage);
        var from = model.firePoint.Position;
        var way = (Sight.AimPoint(closestEnemy) - from).Direction();
        var pace = weapon.bulletSpeed * SpeedPerBulletSpeed;
        // Only the arrow and the dagger are given this number.
        var pierce = special ? SpecialPierce : 1;
        switch (GunID)
        {
            case Weapon.Crossbow:
                Take<Bullet_Crossbow>(armoury.Arrow).Init(from, way, pace, damage, crit, pierce);
                break;
            case Weapon.Shotgun:
                Flash(armoury.ShotgunFlash, model.firePoint);
                // Pairs lie on both sides of a middle pellet. With 5 pellets a plain shot has 2
                // pairs, so 5 pellets from -20 to 20 degrees; a special one has 5 pairs, so 11
                // from -50 to 50. An even count loses one: 4 fires 3.
                var pairs = PelletPairs(weapon.pellet, special);
                for (var place = -pairs; place <= pairs; place++)
                {
                    // One roll serves the whole fan, so its pellets share the same damage and are
                    // critical together.
                    Take<Bullet>(armoury.Pellet).Init(from, way.Turned(place * PelletDegrees), pace, damage, crit);
                }

                break;
            case Weapon.HuntingRifle:
                Flash(armoury.RifleFlash, model.firePoint);
                // Both templates have to carry Bullet_HuntingRifle, which is told whether the shot
                // is special.
                Take<Bullet_HuntingRifle>(special ? armoury.Shell : armoury.RifleBullet)
                    .Init(from, way, pace, damage, crit, special);
                break;
            case Weapon.DualPistol:
                Flash(armoury.PistolFlash, model.firePoint);
                Take<Bullet>(special ? armoury.SpiritBullet : armoury.PistolBullet).Init(from, way, pace, damage, crit);
                break;
            case Weapon.ThrowingDagger:
                Take<Bullet_ThrowingDagger>(armoury.Dagger).Init(from, way, pace, damage, crit, pierce);
                break;
            case Weapon.Sword:
                // Nothing flies: the blade's own Bullet_Sword is armed with the damage, so it gets
                // no direction or speed.
                model.Owner.Get<Bullet_Sword>().Init(damage, crit, special);
                break;
        }

        if (special)
        {
            MarkSpecialShot(model);
        }
    }

    // A wide fan has one pair even at no pellets; a count below zero fires the middle pellet alone.
    private static int PelletPairs(int pellet, bool wide) =>
        wide ? (pellet < 0 ? 0 : Math.Max(pellet, 1)) : Math.Max(0, (pellet - 1) / 2);

    private void MarkSpecialShot(WeaponCombat model)
    {
        World.Audio.Play(armoury.SpecialSound);
        // Special shots of other weapons have the sound alone.
        if (model.type == WeaponCombatType.LongGun)
        {
            anim.Trigger("special");
            World.Picture.Cameras.Shake(KickShake);
        }
    }
}
