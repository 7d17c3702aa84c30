namespace Gravenmoor.Game.Hub;

/// <summary>One kind of reward in the claim popup.</summary>
public sealed class ClaimRewardIcon : Component
{
    public required Label amount;
}
