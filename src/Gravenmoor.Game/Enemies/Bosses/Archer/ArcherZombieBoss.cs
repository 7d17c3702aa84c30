namespace Gravenmoor.Game.Enemies;

/// <summary>
/// Walks, looses fans of arrows, walks further, then takes aimed shots that are each followed by an arrow from the sky.
/// His armour comes off plate by plate.
/// </summary>
public sealed class ArcherZombieBoss : Boss
{
    private const string FallingArrow = "Prefabs/Bullets/ArcherBoss_Arrow2";
    private const string FallingArrowMark = "Prefabs/Bullets/ArcherBoss_Arrow2_Indicator";
    private const float AimedSpeed = 50;
    private const float FallDelay = 1;
    private const float FallHeight = 20;
    private const float FallSpeed = 40;
    private const float PlateToss = 5;

    /// <summary>
    /// By the trigger of each attack: the end of its draw and the volley leaving the bow, which its warnings count down
    /// to.
    /// </summary>
    public static readonly Dictionary<string, (StateEvent Drawn, StateEvent Loosed)> Volleys = new()
    {
        [nameof(Attack1)] = (new("Attack1_Charge", nameof(EndChargingAttack1)), new(nameof(Attack1), nameof(Attack1))),
        [nameof(Attack2)] = (new("Attack2_Charge", nameof(EndChargingAttack2)), new(nameof(Attack2), nameof(Attack2))),
    };

    /// <summary>The percentage of hit points below which each plate falls.</summary>
    private static readonly float[] PlateThresholds = [90, 70, 50, 30, 20, 10];

    public required Fan firePoint;
    public required Template arrow;
    public required SceneObject arrowAttack1;
    public required SceneObject arrowAttack2;
    public required SceneObject chargingVFX;
    /// <summary>Shots in a fan; a boss may arrive with a downloaded map, and ours fire seven at most.</summary>
    [Within(0, 50)]
    public required float numberProjectile;
    public required float angleProjectile;
    public required float speedProjectile;

    /// <summary>Fans in one attack.</summary>
    [Within(0, 40)]
    public required int numberFire;

    /// <summary>Aimed shots in one attack.</summary>
    [Within(0, 50)]
    public required int numberFire2;

    public required List<Visual> ArmorDrop;

    public ArcherZombieBoss()
    {
        Archer_Zombie_ShortMove = new(this);
        Archer_Zombie_Idle = new(this);
        Archer_Zombie_Attack1 = new(this);
        Archer_Zombie_LongMove = new(this);
        Archer_Zombie_Attack2 = new(this);
        Archer_Zombie_Death = new(this);
    }

    public Archer_Zombie_Boss_ShortMove Archer_Zombie_ShortMove { get; }

    public Archer_Zombie_Boss_Idle Archer_Zombie_Idle { get; }

    public Archer_Zombie_Boss_Attack1 Archer_Zombie_Attack1 { get; }

    public Archer_Zombie_Boss_LongMove Archer_Zombie_LongMove { get; }

    public Archer_Zombie_Boss_Attack2 Archer_Zombie_Attack2 { get; }

    public Archer_Zombie_Boss_Death Archer_Zombie_Death { get; }

    public int PlatesLost { get; private set; }

    protected override bool UsesAttackRange => false;

    protected override bool HasShowcaseHp => true;

    protected override IEnumerable<StateEvent> TimedEvents =>
        Volleys.Values.SelectMany(volley => new[] { volley.Drawn, volley.Loosed });

    public override void Hit(float damage, bool crit)
    {
        base.Hit(damage, crit);
        while (PlatesLost < ArmorDrop.Count && currentHp / maxHp * 100 < PlateThresholds[PlatesLost])
        {
            var plate = ArmorDrop[PlatesLost++];
            FallingProp.Drop(plate.Owner, (Vector3.UnitY + World.Random.OnCircle().OnGround()) * PlateToss);
            Fade(plate.Material);
            this.Sound(BossSounds.Armor);
        }
    }

    /// <summary>Nocks a fan, whose lanes fill until it is loosed so many seconds later.</summary>
    public void PrepareAttack1(float seconds = 0)
    {
        arrowAttack1.Active = true;
        firePoint.Warn(numberProjectile, angleProjectile, seconds);
    }

    /// <summary>Nocks an aimed shot, whose lane fills until it is loosed so many seconds later.</summary>
    public void PrepareAttack2(float seconds = 0)
    {
        arrowAttack2.Active = true;
        firePoint.Warn(1, 0, seconds);
    }

    /// <summary>Puts away the nocked arrows, the charge and the warning.</summary>
    public void LowerBow()
    {
        arrowAttack1.Active = arrowAttack2.Active = chargingVFX.Active = false;
        firePoint.HideWarning();
    }

    public void PrepareCharging1() => chargingVFX.Active = true;

    public void PrepareCharging2() => chargingVFX.Active = true;

    public void EndChargingAttack1() => Archer_Zombie_Attack1.EndChargingAttack();

    public void EndChargingAttack2() => Archer_Zombie_Attack2.EndChargingAttack();

    public void EndSessionAttack1() => ChangeState(Archer_Zombie_LongMove);

    public void EndSessionAttack2()
    {
        LowerBow();
        ChangeState(Archer_Zombie_ShortMove);
    }

    public void Attack1()
    {
        Loose(arrowAttack1, numberProjectile, speedProjectile);
        Archer_Zombie_Attack1.Loosed();
    }

    public void Attack2()
    {
        Loose(arrowAttack2, 1, AimedSpeed);
        Archer_Zombie_Attack2.Loosed();
        Manager.DelayFunction(FallDelay, () => Bullet_Enemy_AarcherZombieBoss_Attack2.Drop(
            FallingArrow, FallingArrowMark, Hunter.Owner.Position, FallHeight, FallSpeed, attack));
    }

    public override void Verify(Action<string> fault)
    {
        base.Verify(fault);
        if (ArmorDrop.Count != PlateThresholds.Length)
        {
            fault($"The archer wears {PlateThresholds.Length} plates.");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ChangeState(Archer_Zombie_Idle);
    }

    protected override void FightPlayer()
    {
        this.Sound(BossSounds.Roar);
        ChangeState(Archer_Zombie_ShortMove);
    }

    protected override void AnimDie()
    {
        base.AnimDie();
        ChangeState(Archer_Zombie_Death);
    }

    private void Loose(SceneObject nocked, float number, float arrowSpeed)
    {
        nocked.Active = chargingVFX.Active = false;
        firePoint.Fire(arrow, number, angleProjectile, arrowSpeed, attack);
        this.Sound(BossSounds.Arrow);
    }
}
