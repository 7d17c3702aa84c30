namespace Gravenmoor.Game.Survival;

/// <summary>The live stats of a run. Only cards change them.</summary>
public sealed class CombatDataManager : Component
{
    public float attack;
    public float PickupRange;

    /// <summary>Shots a second, on top of the weapon's own.</summary>
    public float attackSpeed;

    public float hp;
    public float attackRange;
    public float speed;

    /// <summary>Extra experience, in percent.</summary>
    public float luckUpgrade;

    /// <summary>The percentage of full health that returns every five seconds.</summary>
    public float lifeRegen;

    /// <summary>In percent.</summary>
    public float critChance;

    /// <summary>A critical shot's damage, in percent of the attack.</summary>
    public float critDamage;

    // The percentages of a bullet's damage that its ailments carry.
    public float iceBase;
    public float burnBase;
    public float poisonBase;

    /// <summary>Extra projectiles in every shot.</summary>
    public int countBullet;

    public int piercing;
    public int bounce;

    /// <summary>How far from the hunter skills look for targets.</summary>
    public float areaSkill = 10;

    public required Dynamite dynamite;
    public required Molotov molotov;
    public required MagicSwords magicSword;
    public required Knife knife;
    public required Thunder thunder;
    public required SideFires sidefires;
    public required BatBlade batBlade;
    public required BrowingController browing;
    public required WeaponList weaponList;

    public static CombatDataManager instance => World.Current.Slots.Get<CombatDataManager>();

    public void Init()
    {
        var start = EditorDataSM.instance.playerData;
        attack = World.Slots.Find<WeaponManager>()?.Power ?? start.attack;
        hp = start.hp;
        speed = start.speed;
        attackSpeed = start.attackSpeed;
        luckUpgrade = start.luck;
        attackRange = start.attackRange;
        PickupRange = start.pickupRange;
        critChance = start.critChance;
        critDamage = start.critDamage;
        World.Log.Debug("{Record:l}", World.Preferences.Text(nameof(MainDataSM)));
    }

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnFirstFrame() => Init();
}
