using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Survival;

/// <summary>The burst of the rifle's special shot on the field.</summary>
public sealed class BulletSmRifleExplode : RifleBlast
{
    public void Init(float damage, Vector3 pos)
    {
        foreach (var shape in Burst(pos))
        {
            shape.Owner.Find<IHit>()?.TakeDamage(damage);
        }
    }
}
