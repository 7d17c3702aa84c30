using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Enemies;

/// <summary>
/// The boss of a map. It loads its own stats, waits for the hunter to enter the arena, runs its current state in every
/// frame, and completes the stage by dying. A family supplies <see cref="FightPlayer"/>, its states, and the clip
/// events that it relays to them.
/// </summary>
public abstract class Boss : Foe
{
    private const float FadeSeconds = 3;

    private const float ShowcaseHp = 2500;
    private const float FlashStrength = 0.45f;
    private const float DeathJolt = 0.5f;

    /// <summary>The number of its stat record.</summary>
    public required int idStat;

    /// <summary>Where damage numbers appear, and where its drops fly from.</summary>
    public required SceneObject damageTextPos;

    /// <summary>What flashes when it is hit and fades when it dies.</summary>
    public required List<Visual> meshRenderer;

    private readonly StateMachine states = new();

    public StatePattern? currentState => states.Current;

    /// <summary>The hunter has entered the arena.</summary>
    public bool IsAwake { get; private set; }

    public BossZone Arena => Manager.currentMap.bossZone;

    /// <summary>The middle of the arena, on the ground.</summary>
    public Vector3 ArenaCenter => new((Arena.minX + Arena.maxX) / 2, 0, (Arena.minZ + Arena.maxZ) / 2);

    /// <summary>The materials of <see cref="meshRenderer"/>, in order.</summary>
    protected List<Material> mat => field ??= meshRenderer.ConvertAll(static visual => visual.Material);

    /// <summary>False for a family that walks right up to its goals, whatever its record's range.</summary>
    protected virtual bool UsesAttackRange => true;

    /// <summary>True for a family whose hit points are fixed on the showcase maps.</summary>
    protected virtual bool HasShowcaseHp => false;

    /// <summary>No hit takes it below this.</summary>
    protected virtual float LeastHp => float.NegativeInfinity;

    /// <summary>
    /// Every clip event whose time the family's code asks for, each named once here. The content check holds the
    /// clips to them, so that a renamed event fails the check and not a fight.
    /// </summary>
    protected virtual IEnumerable<StateEvent> TimedEvents => [];

    private static HealthBar healthBar => CombatScene_UIManager.Instance.GameplayPanel.healthBarBoss;

    private MaterialEffects Effects => field ??= new MaterialEffects(Owner, mat);

    public void ChangeState(StatePattern state) => states.Change(state);

    /// <summary>Counts only during the boss fight.</summary>
    public override void Hit(float damage, bool crit)
    {
        if (Manager.State != CombatSceneState.BossFighting)
        {
            return;
        }

        ShowDamage(damage, damageTextPos.Position, crit);
        if (isDead)
        {
            return;
        }

        Wound(damage, healthBar, LeastHp);
        Effects.Flash(FlashStrength);
        if (isDead)
        {
            SoundManager.Instance.PlaySFX(SoundTag.Sfx_BossDead);
            healthBar.Owner.Active = false;
            Observer.Instance.Notify(EventName.BossDie);
            AnimDie();
            agent.Enabled = false;
        }
    }

    /// <summary>Clip event of the death clip: it fades away and scatters its essences.</summary>
    public virtual void DeadEffect()
    {
        Effects.Dissolve(FadeSeconds);
        DropEssences();
    }

    public override void Verify(Action<string> fault) => anim.Verify(TimedEvents, fault);

    /// <summary>Sends it to a random point in the arena's opposite quarter.</summary>
    public void MoveToRandomPosition()
    {
        var (here, middle) = (Owner.Position, ArenaCenter);
        var x = World.Random.Range(middle.X, here.X < middle.X ? Arena.maxX : Arena.minX);
        var z = World.Random.Range(middle.Z, here.Z < middle.Z ? Arena.maxZ : Arena.minZ);
        agent.Destination = new Vector3(x, here.Y, z);
    }

    /// <summary>Starts the fight. It is called once, and never on a dead boss.</summary>
    protected abstract void FightPlayer();

    /// <summary>The killing hit has landed. A family adds its death state.</summary>
    protected virtual void AnimDie()
    {
        DisableHitBoxSoon();
        Pooled.Show("Prefabs/VFX/Blasts/BossDeath", Owner.Position);
        World.Picture.Cameras.Shake(DeathJolt);
    }

    protected virtual EnemyStat LoadStat() => EnemyStat.OfBoss(idStat);

    /// <summary>Passes one of <see cref="State_EventName"/> to the current state.</summary>
    protected void Relay(string eventname) => currentState?.TriggerEvent(eventname);

    protected void DropEssences() =>
        LootToss.OfBoss.Scatter(CurrencyType.essences, materialDrop, damageTextPos.Position, Owner.Position);

    /// <summary>Fades one of <see cref="mat"/> by itself.</summary>
    protected void Fade(Material material, float seconds = FadeSeconds) =>
        new MaterialEffects(Owner, [material]).Dissolve(seconds);

    protected override void OnFirstFrame()
    {
        Become(LoadStat());
        Observer.Instance.AddObserver(EventName.PlayerGoIntoBossZone, OnArenaEntered);
    }

    protected override void OnFrame() => currentState?.Update();

    private void Become(EnemyStat stat)
    {
        Adopt(stat);
        Owner.Name = stat.Name;
        SetSpeed(World.Random.Range(stat.MinSpeed, stat.MaxSpeed));
        if (UsesAttackRange)
        {
            SetAttackRange(stat.AttackRange);
        }

        if (HasShowcaseHp && Manager.marketingMap)
        {
            SetMaxHp(ShowcaseHp);
        }
    }

    private void OnArenaEntered(object? data)
    {
        if (IsRunning && !IsAwake && !isDead)
        {
            IsAwake = true;
            FightPlayer();
        }
    }
}
