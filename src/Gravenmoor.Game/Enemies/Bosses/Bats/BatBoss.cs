namespace Gravenmoor.Game.Enemies;

/// <summary>
/// Flies about and swoops on the hunter; after a few swoops it leaves the arena, dashes across it several times and
/// lands in its middle.
/// </summary>
public class BatBoss : Boss
{
    private const string Mark = "Prefabs/Bullets/BatBoss_Attack_Indicator_1";

    public required LayerSet playerMask;

    /// <summary>The limit of the swoop counter; see <see cref="BatBoss_Attack1"/>.</summary>
    [Within(0, 50)]
    public required int numberOfAttack1;

    /// <summary>Dashes in one attack.</summary>
    [Within(0, 40)]
    public required int numberOfAttack2;

    /// <summary>The radius of a swoop's and of the landing's blow.</summary>
    public required float rangeAttack1;

    /// <summary>The radius within which a dash hurts.</summary>
    public required float rangeAttack2;

    public required SceneObject redTrail;
    public required LineVisual lineIndicator;

    private readonly List<Shape> found = [];

    public BatBoss_Idle idle_State => field ??= new(this);

    public BatBoss_Moving move_State => field ??= new(this);

    public virtual BatBoss_Attack1 attack1_State => field ??= new(this, timeBeetweenAttack: 2);

    public BatBoss_Attack2 attack2_State => field ??= new(this);

    public BatBoss_Death death_State => field ??= new(this);

    protected override bool UsesAttackRange => false;

    public void Attack() => Hunter.Hit(attack);

    /// <summary>Hurts the hunter if a sphere touches him.</summary>
    public void AttackWithin(Vector3 center, float radius)
    {
        if (World.Physics.ReachesPlayer(center, radius, playerMask, found))
        {
            Attack();
        }
    }

    /// <summary>Marks the ground where it is about to come down.</summary>
    public SceneObject MarkLanding(Vector3 spot)
    {
        var mark = ObjectPooling.Instance.GetObject(Mark);
        mark.Get<BatBoss_Indicator1>().Init(spot, rangeAttack1);
        return mark;
    }

    /// <summary>Replaces a mark with the burst of the landing.</summary>
    public void Crash(SceneObject mark)
    {
        mark.Active = false;
        Pooled.Show(Pooled.GroundImpact, mark.Position);
        this.Thud();
    }

    public void Attack1_StartCharging() => Relay(State_EventName.BatBoss_Attack1_StartCharging);

    public void Attack1_EndCharging() => Relay(State_EventName.BatBoss_Attack1_EndCharging);

    public void Attack1() => Relay(State_EventName.BatBoss_Attack1);

    public void Attack1_End() => Relay(State_EventName.BatBoss_Attack1_AttackEnd);

    protected override void OnCreate()
    {
        base.OnCreate();
        ChangeState(idle_State);
    }

    protected override void FightPlayer()
    {
        this.Sound(BossSounds.Screech);
        ChangeState(move_State);
    }

    protected override void AnimDie()
    {
        base.AnimDie();
        ChangeState(death_State);
    }
}
