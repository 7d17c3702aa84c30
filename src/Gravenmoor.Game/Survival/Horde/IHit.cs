namespace Gravenmoor.Game.Survival;

/// <summary>What the hunter's shots and skills can hurt.</summary>
public interface IHit
{
    void TakeDamage(float damage);
}
