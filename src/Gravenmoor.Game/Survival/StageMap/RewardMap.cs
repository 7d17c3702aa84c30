namespace Gravenmoor.Game.Survival;

/// <summary>What one chest of the stage map pays.</summary>
public sealed class RewardMap
{
    public int silverAmount;
    public int crystalAmount;
}
