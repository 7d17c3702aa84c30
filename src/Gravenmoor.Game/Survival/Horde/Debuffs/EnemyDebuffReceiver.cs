/*
 * Each type of ailment has at most one running routine, kept in activeDebuffs. ApplyDebuff stops
 * the old routine and raises OnDebuffApplied, upon which the component's own handler starts the
 * new one; RemoveDebuff ends an ailment early and leaves the clearing up to the handler of
 * OnDebuffRemoved. Both handlers listen only while the component is switched on, so an ailment
 * applied at another time starts no routine.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>Runs an enemy's ailments side by side. Their harm follows the run's attack, whatever caused them.</summary>
public sealed class EnemyDebuffReceiver : Component, IDebuffReceiver
{
    private const float IceSeconds = 2;
    private const float BurnSeconds = 2;
    private const float BurnPeriod = 0.25f;
    private const float BurnShare = 0.18f;
    private const float PoisonPeriod = 1;
    private const float PoisonShare = 0.1f;

    public required Particles firePs;
    public required Particles icePs;
    public required Particles poisonPs;

    private readonly Dictionary<DebuffType, Routine> activeDebuffs = [];

    public event Action<DebuffData>? OnDebuffApplied;

    public event Action<DebuffType>? OnDebuffRemoved;

    private BaseEnemy baseEnemy => field ??= Owner.Get<BaseEnemy>();

    public void ApplyDebuff(DebuffData debuffData)
    {
        activeDebuffs.GetValueOrDefault(debuffData.Type)?.Stop();
        OnDebuffApplied?.Invoke(debuffData);
    }

    public void RemoveDebuff(DebuffType debuffType)
    {
        // A routine that ran out by itself leaves its entry behind, so a removal after that still
        // raises the event.
        if (activeDebuffs.Remove(debuffType, out var effect))
        {
            effect.Stop();
            OnDebuffRemoved?.Invoke(debuffType);
        }
    }

    protected override void OnSwitchedOn()
    {
        OnDebuffApplied += HandleDebuffApplied;
        OnDebuffRemoved += HandleDebuffRemoved;
    }

    protected override void OnSwitchedOff()
    {
        OnDebuffApplied -= HandleDebuffApplied;
        OnDebuffRemoved -= HandleDebuffRemoved;
    }

    private void HandleDebuffApplied(DebuffData data) => activeDebuffs[data.Type] = Run(data.Type switch
    {
        DebuffType.Ice => Freeze(),
        DebuffType.Burn => Gnaw(firePs, "Sounds/Skills/Ignite", BurnShare, BurnPeriod, BurnSeconds),
        _ => Gnaw(poisonPs, "Sounds/Skills/Poison", PoisonShare, PoisonPeriod, float.PositiveInfinity),
    });

    private void HandleDebuffRemoved(DebuffType type)
    {
        (type switch { DebuffType.Ice => icePs, DebuffType.Burn => firePs, _ => poisonPs }).Stop();
        if (type == DebuffType.Ice)
        {
            // A stopped routine does not reach its last lines, so the thaw that ends Freeze has to
            // be done here as well.
            baseEnemy.isFrozen = false;
            baseEnemy.canMove = true;
        }
    }

    private IEnumerable<Wait> Freeze()
    {
        var end = World.Clock.Time + IceSeconds;
        baseEnemy.isFrozen = true;
        Show(icePs, "Sounds/Skills/Freeze");
        while (World.Clock.Time < end && !baseEnemy.isHit && !baseEnemy.isDead)
        {
            yield return Wait.Frame;
        }

        // canMove is left alone, since the next Chase works it out from isFrozen.
        baseEnemy.isFrozen = false;
        icePs.Stop();
    }

    private IEnumerable<Wait> Gnaw(Particles look, string sound, float share, float period, float seconds)
    {
        Show(look, sound);
        // Each round hurts first and then waits. A burn hurts at ages 0, 0.25 and so on to 1.75,
        // which makes 8 times 18% of the attack, or 144% in all. Poison's time is infinite, so it
        // lasts until the enemy dies or the routine is stopped.
        for (var age = 0f; age < seconds && !baseEnemy.isDead; age += period)
        {
            // The attack is read in every round, so a change to it counts from the next one.
            baseEnemy.TakeDamage(CombatDataManager.instance.attack * share);
            yield return Wait.Seconds(period);
        }

        look.Stop();
    }

    private void Show(Particles look, string sound)
    {
        look.Play();
        World.Audio.PlayAt(sound, Owner.Position);
    }
}
