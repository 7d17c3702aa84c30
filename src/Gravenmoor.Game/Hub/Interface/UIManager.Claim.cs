namespace Gravenmoor.Game.Hub;

// The popup that shows any reward given in the camp.
public sealed partial class UIManager
{
    public required SceneObject ClaimRewardPopup;

    /// <summary>Crystals, silver, essences, runes, purple opals and red opals.</summary>
    public required List<ClaimRewardIcon> currenciesTypes;

    public required SceneObject continueText;
    public required Button hideClaimRewardPopup;
    public float scaleDuration = 0.5f;

    /// <summary>
    /// Shows rewards, each by its index in <see cref="currenciesTypes"/>, beside any that are showing already. It
    /// grants nothing: the caller credits the wallet.
    /// </summary>
    public void ActivateCurrenciesInOrder(IReadOnlyList<int> activationOrder, IReadOnlyList<float> amount)
    {
        ClaimRewardPopup.Active = true;
        hideClaimRewardPopup.Usable = false;
        for (var i = 0; i < activationOrder.Count; i++)
        {
            var kind = activationOrder[i];
            if (i >= amount.Count)
            {
                World.Log.Warning("No amount specified for currency at index {Index}", kind);
            }
            else if (kind < 0 || kind >= currenciesTypes.Count)
            {
                World.Log.Warning("Invalid currency index: {Index}", kind);
            }
            else if (amount[i] > 0)
            {
                currenciesTypes[kind].amount.Text = $"{amount[i]:0}";
                currenciesTypes[kind].Owner.PopIn(scaleDuration);
            }
        }

        continueText.PopIn(FadeSeconds).Then(() => hideClaimRewardPopup.Usable = true);
    }

    public void HideClaimReward()
    {
        ClaimRewardPopup.Active = false;
        currenciesTypes.ForEach(icon => icon.Owner.Active = false);
        continueText.Active = false;
        if (Lesson.UpgradeLamp_2.IsDue)
        {
            TutorialManager.Play(CampDialog.BuyLamp);
        }
    }
}
