namespace Gravenmoor.Game.Enemies;

/// <summary>Chases the hunter, swings his club and wanders off; after every third swing he raises zombies.</summary>
public sealed class ZombieChieftain : Boss
{
    private const int MinionId = 3;
    private const int Minions = 5;
    private const float MinionHeight = 3;
    private const float MinionSight = 100;

    /// <summary>By how much a minion is larger and tougher than its kind.</summary>
    private const float MinionFactor = 2;

    /// <summary>Holds <see cref="lstSpawn"/>, and stays in the middle of the arena when he walks off.</summary>
    public required SceneObject summonCircle;

    public required List<SceneObject> lstSpawn;

    /// <summary>Swings since the last summon.</summary>
    public int attacktime { get; internal set; }

    public ZombieChieftain_Idle idle_State => field ??= new(this);

    public ZombieChieftain_Attack attack_State => field ??= new(this);

    public ZombieChieftain_Move move_State => field ??= new(this);

    public ZombieChieftain_MoveRandom moveRandom_State => field ??= new(this);

    public ZombieChieftain_Summon summon_State => field ??= new(this);

    public ZombieChieftain_Die die_State => field ??= new(this);

    public void SummonEnemy()
    {
        var stat = EnemyStat.OfEnemy(MinionId);
        foreach (var point in lstSpawn.Take(Minions))
        {
            var minion = ObjectPooling.Instance.GetObject($"Prefabs/Enemies/Enemy{MinionId}");
            minion.Position = point.Position with { Y = MinionHeight };
            Pooled.Show("Prefabs/VFX/Blasts/Vanish", point.Position);
            if (minion.Find<LasserZombie>() is { } zombie)
            {
                Raise(zombie, stat);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ChangeState(idle_State);
    }

    protected override void FightPlayer()
    {
        summonCircle.MoveUnder(Owner.Parent);
        summonCircle.Position = ArenaCenter;
        this.Sound(BossSounds.Roar);
        ChangeState(move_State);
    }

    protected override void AnimDie()
    {
        base.AnimDie();
        ChangeState(die_State);
    }

    private void Raise(LasserZombie zombie, EnemyStat stat)
    {
        zombie.Init();
        zombie.Adopt(stat);
        zombie.SetSpecial(false);
        zombie.materialDrop = 0;

        // A copy from the pool may have been one of the map's own, with a bonus to drop.
        zombie.currencyBonusList = [];
        zombie.SetSpeed(stat.MaxSpeed);
        zombie.SetAttackRange(stat.AttackRange);
        zombie.viewRange = MinionSight;
        zombie.SetMaxHp(stat.Hp * MinionFactor);
        zombie.SetPercentSize(MinionFactor);
        zombie.SetPercentSpeed(1);
        zombie.SetPercentAnimationSpeed(1);
        zombie.agent.AgentType = agent.AgentType;
        zombie.SwitchNavState(false);
    }

    private void AttackStart() => Relay(State_EventName.ZombieChieftain_AttackStart);

    private void AttackChargingEnd() => Relay(State_EventName.ZombieChieftain_Attack_EndCharging);

    private void AttackEnd() => Relay(State_EventName.ZombieChieftain_AttackEnd);

    private void Summon() => Relay(State_EventName.ZombieChieftain_Summon);

    private void EndSummon() => Relay(State_EventName.ZombieChieftain_End_Summon);
}

/// <summary>Where the club comes down.</summary>
public sealed class ZombieCheiftain_Attack_Trigger : BossHitBox;
