using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

/// <summary>A shot that may go on to more foes, with half its force left after each.</summary>
public abstract class PiercingBullet : Bullet
{
    /// <summary>Shown on a shot that can pierce.</summary>
    public required SceneObject blaze;

    private int maxPenetrate;
    private int currentPenetrate;

    protected List<SceneObject> enemyHit { get; } = [];

    public void Init(Vector3 pos, Vector3 dir, float speed, float damage, bool crit, int maxpenetrate)
    {
        (maxPenetrate, currentPenetrate) = (maxpenetrate, 0);
        enemyHit.Clear();
        blaze.Active = maxpenetrate > 1;
        Init(pos, dir, speed, damage, crit);
    }

    protected void Pierce(Foe foe, Shape shape)
    {
        Wound(foe, shape);
        enemyHit.Add(shape.Owner);
        damage /= 2;
    }

    /// <summary>Counts a foe that was touched; true if the shot flies on.</summary>
    protected bool SpendPierce() => Owner.Active = ++currentPenetrate < maxPenetrate;
}
