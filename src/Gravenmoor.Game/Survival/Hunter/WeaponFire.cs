/*
 * Turns one attack into shots. At takes the fire point of the hand's weapon model, aims from it at
 * the target and launches by GunID: pooled projectiles, or for the sword the edge on the model
 * itself. Weapons with a special shot each have their own ShotCycle, so changing weapons does not
 * mix their counts. The bullets that the cards add follow whichever weapon fired.
 */
using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Survival;

/// <summary>Launches what each weapon fires, and counts towards its special shot.</summary>
public sealed class WeaponFire(PlayerSurvivalMode hunter)
{
    public const string GeneralShot = Projectile + "0";

    private const string Projectile = "Prefabs/Bullets_SM/Player_Projectile_";
    private const string PistolFlash = "Prefabs/VFX/2_DualPistol Muzzle";
    private const string RifleFlash = "Prefabs/VFX/3_Musket Muzzle";
    private const string ShotgunFlash = "Prefabs/VFX/4_Shotgun Muzzle flash";
    private const float SpeedFactor = 10;
    private const int SpecialContacts = 3;
    private const float FanStep = 10;
    private const float ExtraShotSpeed = 9;

    private readonly ShotCycle crossbow = new(4);
    private readonly ShotCycle shotgun = new(5);
    private readonly ShotCycle rifle = new(7);
    private readonly ShotCycle knife = new(6);
    private readonly ShotCycle sword = new(3);

    public float LaunchSpeed => hunter.bulletSpeed * SpeedFactor;

    public void At(SceneObject target, Hand hand, float damage)
    {
        // A left-hand shot falls back to the right-hand model when there is no left one. With
        // neither, nothing is fired, the extra shots included.
        if (((hand == Hand.left ? hunter.rack.weaponLeftHand : null) ?? hunter.rack.weaponRightHand) is not { } model)
        {
            return;
        }

        var from = model.firePoint.Position;
        var aim = Sight.AimPoint(target) - from;
        switch (hunter.GunID)
        {
            case Weapon.Crossbow:
                Take<BulletCrossBowSM>(Projectile + "1").Init(from, aim, LaunchSpeed, damage, Contacts(crossbow));
                break;
            case Weapon.Shotgun:
                FirePellets(from, aim, damage);
                Flash(ShotgunFlash, from, aim);
                break;
            case Weapon.HuntingRifle:
                // Next is asked once and its answer kept, since the prefab and the explosion flag
                // must agree.
                var explodes = rifle.Next();
                Take<BulletSMRifle>(explodes ? Projectile + "3_Special" : Projectile + "3")
                    .Init(from, aim, LaunchSpeed, damage, explodes);
                Flash(RifleFlash, from, aim);
                break;
            case Weapon.DualPistol:
                Take<BulletDualPistonSM>(Projectile + "4").Init(from, aim, LaunchSpeed, damage);
                Flash(PistolFlash, from, aim);
                break;
            case Weapon.ThrowingDagger:
                Take<BulletDagger>(Projectile + "5").Init(from, aim, LaunchSpeed, damage, Contacts(knife));
                break;
            case Weapon.Sword:
                var edge = model.Owner.FindBelow<BulletSwordSM>();
                // Only a right-hand swing switches the edge's shape on; a left-hand one leaves it
                // as it is.
                edge?.Owner.Get<Shape>().Enabled |= hand == Hand.right;
                // With no edge on the model the whole call is skipped, so the sword's cycle is not
                // asked either.
                edge?.Init(damage, sword.Next());
                break;
        }

        // These leave from one unit above his position, not from the fire point, and also for a
        // GunID without a case above.
        FireExtraShots(hunter.Owner.Position + Vector3.UnitY, target, damage);
    }

    private static T Take<T>(string path)
        where T : HunterShot => ObjectPooling.Instance.GetObject(path).Get<T>();

    private static int Contacts(ShotCycle cycle) => cycle.Next() ? SpecialContacts : 1;

    private static void Flash(string path, Vector3 from, Vector3 aim) =>
        ObjectPooling.Instance.Place(path, from).PointAt(from + aim);

    /// <summary>What the cards have added to every attack: general bullets, right and left by turns.</summary>
    private static void FireExtraShots(Vector3 from, SceneObject target, float damage)
    {
        var stats = CombatDataManager.instance;
        var aim = (target.Position - from).Flat();
        for (var i = 0; i < stats.countBullet; i++)
        {
            // Whole division pairs the bullets: i of 0, 1, 2, 3 gives 10, -10, 20, -20 degrees, so
            // none keeps the straight aim.
            var angle = ((i / 2) + 1) * (i % 2 == 0 ? FanStep : -FanStep);
            Take<BulletSMScript>(GeneralShot)
                .Init(from, aim.Turned(angle), ExtraShotSpeed, damage, stats.piercing, stats.bounce);
        }
    }

    private void FirePellets(Vector3 from, Vector3 aim, float damage)
    {
        // A pellet count of 5 gives 2 pairs, so 5 pellets from -20 to 20 degrees; a special shot
        // gives 5 pairs and so 11 pellets. The middle pellet keeps the number odd: a count of 4
        // launches 3.
        var pairs = shotgun.Next() ? Math.Max(1, hunter.pellet) : (hunter.pellet - 1) / 2;
        for (var i = -pairs; i <= pairs; i++)
        {
            Take<BulletShotGunSM>(Projectile + "2").Init(from, aim.Turned(i * FanStep), LaunchSpeed, damage);
        }
    }
}
