/*
 * Copies the silver amount as the popup opens, then pays that amount by one of two routes, an ad
 * or crystals. Both routes restart the cooldown through Take and end in PayOut, which switches the
 * popup off. The ad route also uses up one of the counted chances, and its button goes dead when
 * none are left.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>Offers a purse of silver for an ad or for crystals, each time the free-silver timer has run down.</summary>
public sealed class ClaimSilverPopup : Component
{
    public required Label rewardAmount;
    public required Label remainReward;
    public required Label crystal;
    public required Button watchButton;
    public required float requireCrystal;

    private float reward;

    private static PlayerActivity Activity => MainData.Instance.playerActivity;

    public void WatchAds()
    {
        if (Activity.rewardSilver > 0)
        {
            AdsManager.Instance.ShowReward(() =>
            {
                Take("Ads_Reward_Claim_Silver");
                Activity.rewardSilver--;
                MainData.Instance.Save();
                ShowRemaining();
                PayOut();
            });
        }
    }

    public void PaidCrystal()
    {
        // The test for an open popup comes first, so a press that arrives after closing takes no
        // crystals.
        if (Owner.Active && Till.TakeCrystals(requireCrystal))
        {
            Take("Claim_Silver_Gem");
            PayOut();
        }
    }

    protected override void OnSwitchedOn()
    {
        // Held in a field so that the label and the later payout agree.
        reward = ClaimSilver.instance.rewardAmount;
        ShowRemaining();
        rewardAmount.Text = Stat.PriceLabel(reward);
        crystal.Text = $"<sprite=0> {Whole.Price(requireCrystal)}";
        crystal.Offer(Till.HasCrystals(requireCrystal));
    }

    private static void Take(string eventName)
    {
        ClaimSilver.instance.cooldownTime = ClaimSilver.Cooldown;
        AnalyticsManager.Instance.LogEventWithOneParam(eventName);
    }

    private void ShowRemaining()
    {
        remainReward.Text = $"{Activity.rewardSilver}/{AdsCD.DailyChances}";
        watchButton.Usable = Activity.rewardSilver > 0;
    }

    private void PayOut()
    {
        new Reward { silver = reward }.Pay();
        Owner.Active = false;
    }
}
