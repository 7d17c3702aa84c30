namespace Gravenmoor.Game.Enemies;

/// <summary>Follows the hunter with its blade all through a swing.</summary>
public sealed class LivingArmor : FlashingEnemy
{
    protected override void OnFrame()
    {
        base.OnFrame();
        if (isAttack && !isDead)
        {
            FacePlayer();
        }
    }
}
