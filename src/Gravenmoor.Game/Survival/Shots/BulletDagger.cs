namespace Gravenmoor.Game.Survival;

/// <summary>A knife that may glance from one enemy to the next, losing half its force each time.</summary>
public sealed class BulletDagger : HunterShot
{
    private const float RicochetReach = 5;

    /// <summary>Where it looks for its next mark.</summary>
    public required LayerMask layer;

    private readonly List<SceneObject> enemyHit = [];
    private readonly List<Shape> near = [];
    private int maxPenetrate;
    private int currentPenetrate;

    public void Init(Vector3 pos, Vector3 dir, float speed, float damage, int maxpenetrate)
    {
        (maxPenetrate, currentPenetrate) = (maxpenetrate, 0);
        enemyHit.Clear();
        Launch(pos, dir, speed, damage, SoundTag.Sfx_ThrowingKnife);
    }

    protected override void Strike(IHit target, Shape shape)
    {
        ShowSpark(shape);
        enemyHit.Add(shape.Owner);
        target.TakeDamage(damage);
        damage *= Half;
        Owner.Active = ++currentPenetrate < maxPenetrate && Ricochet();
    }

    private bool Ricochet()
    {
        World.Physics.FindInSphere(Owner.Position, RicochetReach, layer, near);
        foreach (var next in near)
        {
            if (next.Owner.Find<IHit>() is not null && !enemyHit.Contains(next.Owner))
            {
                Owner.PointAt(next.WorldCenter);
                World.Audio.PlayAt("Sounds/Weapons/Ricochet", Owner.Position);
                return true;
            }
        }

        return false;
    }
}
