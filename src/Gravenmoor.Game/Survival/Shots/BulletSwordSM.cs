namespace Gravenmoor.Game.Survival;

/// <summary>The sword's edge. It cuts each enemy once a swing, and on a healing swing each cut heals.</summary>
public sealed class BulletSwordSM : Component, IOverlapListener
{
    private const float HealShare = 0.01f;

    private readonly List<SceneObject> enemyHit = [];
    private float damage;
    private bool isHealing;

    public void Init(float damage, bool healing)
    {
        (this.damage, isHealing) = (damage, healing);
        enemyHit.Clear();
    }

    // Not only when the touch begins: in a crowd, many stand on the blade from one swing to the next.
    public void OnOverlapping(Shape other)
    {
        if (enemyHit.Contains(other.Owner) || other.Owner.Find<IHit>() is not { } target)
        {
            return;
        }

        target.TakeDamage(damage);
        enemyHit.Add(other.Owner);
        if (isHealing)
        {
            var hunter = PlayerSurvivalMode.instance;
            hunter.Heal((hunter.maxHp * HealShare) + 1);
        }
    }
}
