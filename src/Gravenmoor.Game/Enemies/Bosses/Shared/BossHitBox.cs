using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>A trigger on a boss that hurts the hunter when he enters it. Its clips switch it on and off.</summary>
public abstract class BossHitBox : Component, IOverlapListener
{
    private Boss boss => field ??= Owner.FindAbove<Boss>()
        ?? throw new InvalidOperationException($"{Owner.Path} belongs to no boss.");

    public void OnOverlapBegan(Shape other)
    {
        if (other.IsPlayer)
        {
            Player.instance.Hit(boss.attack);
        }
    }

    public virtual void OnOverlapping(Shape other) { }
}
