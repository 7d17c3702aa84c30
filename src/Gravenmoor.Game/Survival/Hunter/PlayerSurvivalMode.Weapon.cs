using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Survival;

// Taking up the run's weapon, and the calls of its attack clips.
public sealed partial class PlayerSurvivalMode
{
    private const float Percent = 100;
    private const int RingSteps = 100;

    public required WeaponRack rack;
    public required LineVisual lineCircle;
    public required Particles vfx_sword_1;
    public required Particles vfx_sword_2;
    public required Particles vfx_sword_3;

    public int GunID;
    public float attackRange;
    public float bulletSpeed;
    public int pellet;

    /// <summary>He is attacking and has a target.</summary>
    public bool canshoot;

    /// <summary>The weapon's row of the table.</summary>
    public Weapon Row => Stats.weaponList.weapon[GunID];

    public WeaponFire Fire => field ??= new WeaponFire(this);

    /// <summary>Takes up the weapon that <see cref="GunID"/> names.</summary>
    public void InitWeaponInfor()
    {
        (bulletSpeed, pellet) = (Row.bulletSpeed, Row.pellet);
        SetRange(Row.range);
        rack.Equip(GunID);
    }

    public void SetRange(float range)
    {
        attackRange = range;
        DrawCircle(RingSteps, range);
    }

    public void DrawCircle(int steps, float radius) => lineCircle.Points =
        [.. Enumerable.Range(0, steps + 1).Select(i => Vector3.UnitZ.Turned(i * 360f / steps) * radius)];

    public void AttackRightHand() => Shoot(Hand.right, Row.powerRatio);

    public void AttackLeftHand()
    {
        if (canshoot)
        {
            Shoot(Hand.left, Percent);
        }
    }

    public void CheckAttackAnim()
    {
        if (closestEnemy is null)
        {
            rack.Rest();
        }
    }

    public void VFX_Sword1() => Swing(vfx_sword_1, SoundTag.Sfx_Sword_12);

    public void VFX_Sword2() => Swing(vfx_sword_2, SoundTag.Sfx_Sword_12);

    public void VFX_Sword3() => Swing(vfx_sword_3, SoundTag.Sfx_Sword_3);

    private static void Swing(Particles arc, SoundTag sound)
    {
        SoundManager.Instance.PlaySFX(sound);
        arc.Play();
    }

    /// <param name="power">The percent of the attack that it deals unless it is critical.</param>
    private void Shoot(Hand hand, float power)
    {
        if (closestEnemy is { } target && !IsDead)
        {
            var isCritical = World.Random.Range(0, (int)Percent) <= (int)Stats.critChance;
            Fire.At(target, hand, Stats.attack * (isCritical ? Stats.critDamage : power) / Percent);
        }
    }
}
