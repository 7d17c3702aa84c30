namespace Gravenmoor.Game.Survival;

/// <summary>A weapon as the survival record stores it. Play reads <see cref="WeaponList"/> instead.</summary>
public sealed class WeaponSM
{
    public int id;
    public float attack;
    public float fireRate;
    public float fireRange;
    public int pellet;
    public float bulletSpeed;
    public int bulletBound;
    public float bulletSize;
    public int piercing;
    public float knockBack;
    public float critChance;
    public float critDamage;
}
