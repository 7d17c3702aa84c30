/*
 * Flies until three seconds have passed since its launch or last hit. Init resets the pooled
 * bullet, OnFrame ages and moves it, and OnOverlapBegan hands accepted contacts to Strike. Strike
 * deals the damage, then for an enemy new to this bullet applies ailments, spends a bounce on a
 * second pooled bullet and counts the pierce. Two lists steer this: piercingList holds the enemies
 * already counted, bounceList those that it ignores on contact and passes over when aiming.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>A bullet that obeys the run's stats: it pierces, bounces on as a new bullet, and brings ailments.</summary>
public sealed class BulletSMScript : HunterShot
{
    private const float Lifetime = 3;
    private const float Falloff = 0.75f;
    private const float BounceReach = 20;
    private const float Percent = 100;

    public int bounce;
    public int piercing;

    private readonly Dictionary<DebuffType, float> effectBullets = [];
    private readonly List<SceneObject> piercingList = [];
    private readonly List<SceneObject> bounceList = [];
    private readonly List<Shape> near = [];
    private float timer;

    protected override float Pace => speed * Stats.speed * Half;

    protected override bool IsSpent => timer >= Lifetime;

    public void Init(Vector3 pos, Vector3 dir, float speed, float damage, int piercing, int bounce)
    {
        InActive();
        (this.piercing, this.bounce, timer) = (piercing, bounce, 0);
        // Each ailment is a percentage of the launch damage, so later falloff leaves it unchanged:
        // a base of 20 with 50 damage gives 10.
        InitEffect(DebuffType.Ice, Stats.iceBase * damage / Percent);
        InitEffect(DebuffType.Burn, Stats.burnBase * damage / Percent);
        InitEffect(DebuffType.Poison, Stats.poisonBase * damage / Percent);
        Launch(pos, dir, speed, damage, sound: null);
    }

    public void InitEffect(DebuffType effect, float value) => effectBullets[effect] = value;

    /// <summary>The way to the middle of the nearest shape that it has not bounced off; else backwards.</summary>
    public Vector3 Detect(Vector3 pos, float radius, LayerSet layer)
    {
        World.Physics.FindInSphere(pos, radius, layer, near);
        var next = near.Where(shape => !bounceList.Contains(shape.Owner))
            .MinBy(shape => Vector3.DistanceSquared(shape.WorldCenter, pos));
        return next is null ? -Vector3.UnitZ : next.WorldCenter - pos;
    }

    /// <summary>
    /// Init begins with this, so whatever bounceList must hold for a flight has to be added after
    /// Init, as BounceOff does for its successor.
    /// </summary>
    public void InActive()
    {
        piercingList.Clear();
        bounceList.Clear();
        Owner.Active = false;
    }

    public override void OnOverlapBegan(Shape other)
    {
        if (IsInTheWay(other) && !bounceList.Contains(other.Owner) && other.Owner.Find<IHit>() is { } target)
        {
            Strike(target, other);
        }
    }

    protected override void Strike(IHit target, Shape shape)
    {
        var struck = shape.Owner;
        timer = 0;
        ShowSpark(shape);
        target.TakeDamage(damage);
        if (piercingList.Contains(struck))
        {
            return;
        }

        // It stays on until it has bounced, or the pool would hand it out as its own successor.
        Afflict(struck);
        BounceOff(struck);
        // The count is taken before this enemy is added, so a piercing of 2 lets it hit three
        // different enemies, for 100, 75 and 56.25 from a damage of 100.
        Owner.Active = piercingList.Count < piercing;
        piercingList.Add(struck);
        damage *= Falloff;
    }

    protected override void OnFrame()
    {
        timer += World.Clock.Delta;
        base.OnFrame();
    }

    private void Afflict(SceneObject struck)
    {
        foreach (var (type, value) in effectBullets)
        {
            if (value > 0 && struck.Find<IDebuffReceiver>() is { } receiver)
            {
                DebuffApplicator.ApplyDebuff(receiver, new DebuffData(type, value));
            }
        }
    }

    private void BounceOff(SceneObject struck)
    {
        if (bounce <= 0)
        {
            bounceList.Clear();
            return;
        }

        // Lowered first, so that the power below counts this bounce: with Stats.bounce at 2,
        // successive bullets start at 0.75 and 0.5625 of Stats.attack, whatever this one has lost
        // by piercing.
        bounce--;
        bounceList.Add(struck);
        var next = ObjectPooling.Instance.GetObject(WeaponFire.GeneralShot).Get<BulletSMScript>();
        next.Init(
            Owner.Position,
            Detect(Owner.Position, BounceReach, Hunter.Enemy),
            Hunter.Fire.LaunchSpeed,
            Stats.attack * MathF.Pow(Falloff, Stats.bounce - bounce),
            Stats.piercing,
            bounce);

        // It starts inside the enemy that it bounces off.
        next.bounceList.Add(struck);
    }
}
