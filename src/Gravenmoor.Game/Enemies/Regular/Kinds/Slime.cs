namespace Gravenmoor.Game.Enemies;

public sealed class Slime : FlashingEnemy
{
    /// <summary>Its flash is left to fade by itself.</summary>
    protected override void EndHitEffect() { }
}
