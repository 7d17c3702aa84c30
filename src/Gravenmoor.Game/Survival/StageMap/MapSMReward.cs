namespace Gravenmoor.Game.Survival;

/// <summary>A stage's chests in each mode: for two minutes, for six, and for the clear.</summary>
public sealed class MapSMReward
{
    public required List<RewardMap> listRewardNormal;
    public required List<RewardMap> listRewardHard;
}
