using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

/// <summary>The burst of the rifle's special shot on a stage.</summary>
public sealed class Bullet_HuntingRifleExplode : RifleBlast
{
    public void Init(float damage, Vector3 pos, bool crit)
    {
        foreach (var shape in Burst(pos))
        {
            shape.Owner.Find<Foe>()?.Hit(damage, crit);
        }
    }
}
