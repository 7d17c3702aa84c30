using Gravenmoor.Game.Enemies;

namespace Gravenmoor.Game.Combat;

/// <summary>A bolt, which pierces in a straight line and never wounds the same foe twice.</summary>
public sealed class Bullet_Crossbow : PiercingBullet
{
    protected override void Meet(Foe foe, Shape shape)
    {
        if (!enemyHit.Contains(shape.Owner))
        {
            Pierce(foe, shape);
        }

        SpendPierce();
    }
}
