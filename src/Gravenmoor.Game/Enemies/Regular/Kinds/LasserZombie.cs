namespace Gravenmoor.Game.Enemies;

/// <summary>The zombie that a chieftain summons, again and again from the pool.</summary>
public sealed class LasserZombie : FlashingEnemy
{
    public override void Init()
    {
        base.Init();
        Effects.Restore();
    }
}
