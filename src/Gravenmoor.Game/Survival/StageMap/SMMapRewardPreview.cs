namespace Gravenmoor.Game.Survival;

/// <summary>The bubble that tells for a moment what a chest holds.</summary>
public sealed class SMMapRewardPreview : Component
{
    private const float PopSeconds = 0.25f;
    private const float StaySeconds = 1.25f;

    public required Label other_text;
    public required Image other_icon;
    public required Sprite silver;
    public required Sprite crystal;

    /// <summary>Of a chest that holds both, the crystals are shown.</summary>
    public void Show(RewardMap reward)
    {
        var (amount, icon) = reward.crystalAmount > 0 ? (reward.crystalAmount, crystal) : (reward.silverAmount, silver);
        other_text.Write($"{amount}");
        other_icon.Sprite = icon;
        Owner.Shrink();
        Owner.Active = true;
        Owner.TweenScale(1, PopSeconds).Eased(Ease.OutBack)
            .Then(() => Owner.TweenScale(0, PopSeconds).Delayed(StaySeconds).Eased(Ease.InBack).Then(Hide));
    }

    public void Hide() => Owner.Active = false;
}
