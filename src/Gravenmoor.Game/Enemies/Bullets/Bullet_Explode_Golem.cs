/*
 * Being switched on schedules a single Burst, which shakes the cameras and hurts the hunter once
 * if he is within the radius at that moment.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>A bomb golem's blast. Its effect hands it back to the pool.</summary>
public sealed class Bullet_Explode_Golem : Component
{
    private const float DelaySeconds = 0.1f;
    private const float Jolt = 0.25f;

    public LayerSet layer;

    private readonly List<Shape> touched = [];
    private float damage;
    private float radius;

    /// <summary>
    /// Burst reads these values when its delay ends, so they must be set by then, not necessarily
    /// before switching on.
    /// </summary>
    public void SetDamage(float damage, float radius) => (this.damage, this.radius) = (damage, radius);

    protected override void OnSwitchedOn() => CombatScene_GameManager.Instance.DelayFunction(DelaySeconds, Burst);

    private void Burst()
    {
        World.Picture.Cameras.Shake(Jolt);
        if (World.Physics.ReachesPlayer(Owner.Position, radius, layer, touched))
        {
            Player.instance.Hit(damage);
        }
    }
}
