/*
 * Cuts a foe whose shape begins to overlap the blade with the values of the last Init, which must
 * run for every swing because it also forgets who was already cut.
 */
using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

/// <summary>The sword's edge, which its clips switch on. A swing cuts each foe once.</summary>
public sealed class Bullet_Sword : Component, IOverlapListener
{
    private const float HealPerCut = 0.01f;

    public required Particles healEffect;

    private readonly List<SceneObject> enemyHit = [];
    private float damage;
    private bool crit;
    private bool isHealing;

    public void Init(float damage, bool crit, bool healing)
    {
        (this.damage, this.crit, isHealing) = (damage, crit, healing);
        enemyHit.Clear();
    }

    public void OnOverlapBegan(Shape other)
    {
        if (other.Owner.Find<Foe>() is not { } foe || enemyHit.Contains(other.Owner))
        {
            return;
        }

        Impact.VFXBullet(other, Owner.Position, crit);
        foe.Hit(damage, crit);
        // The shape's object is the key, so a second shape on the same object neither wounds nor
        // heals again.
        enemyHit.Add(other.Owner);
        if (isHealing)
        {
            BoosterManager.Instance.GetBoosterHP(HealPerCut);
            healEffect.Play();
        }
    }
}
