/*
 * Runs the sale that its subclasses fill in with a bonus, an ad counter and log events. Open
 * scales the panel in and then stops the clock; RewardGem and RewardAds each take their payment
 * and call GetReward. IsStanding guards both paths, so GetReward must send the popup away, or the
 * same offer could be taken again.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>Pauses play to sell a bonus for crystals or for one of the day's ads. Each offer is taken once.</summary>
public abstract class OfferPopup : PausingPopup
{
    public const int Price = 30;
    private const int AdsPerDay = 3;

    public required Button btnRewardAds;

    /// <summary>The offer for crystals, grey while they fall short; a tap then says so.</summary>
    public required Button btnRewardGem;
    public required Label countDownBox;
    public required Label txtReward;
    public required SceneObject enableReward;
    public required SceneObject disableReward;

    protected static PlayerActivity Activity => MainData.Instance.playerActivity;

    protected static int IdMap => CombatScene_GameManager.Instance.IdMap;

    /// <summary>
    /// Returned by reference, so the decrement in RewardAds changes the player's stored count and
    /// not a copy.
    /// </summary>
    protected abstract ref int AdsLeft { get; }

    public static TimeSpan GetTimeRemainingUntilMidnight(DateTime now) => WorldTimeAPI.UntilMidnight(now);

    public override void Open()
    {
        ScaleIn().Then(() => World.Clock.Scale = 0);
        ShowAdsLeft();
        btnRewardGem.Available = CurrencyManager.CanPay(Tag.Crystal, Price);
    }

    public void RewardGem()
    {
        if (!IsStanding)
        {
            return;
        }

        Click();
        // Too few crystals leaves this popup standing under the notice, so the player can still
        // choose the ad.
        if (!CurrencyManager.CanPay(Tag.Crystal, Price))
        {
            CombatScene_UIManager.Instance.ShowPopupPowerUP_NotEnoughGem();
            return;
        }

        CurrencyManager.Pay(Tag.Crystal, Price);
        GetReward();
        LogGemPaid();
    }

    public void RewardAds()
    {
        Click();
        AdsManager.Instance.ShowReward(() =>
        {
            // The ad reports back later, when the popup may have been closed or paid for in
            // crystals. Then no second bonus is given and no ad is counted.
            if (IsStanding)
            {
                GetReward();
                AdsLeft--;
                ShowAdsLeft();
                LogAdPaid();
            }
        });
    }

    /// <summary>Grants the bonus and sends the popup away.</summary>
    protected abstract void GetReward();

    protected abstract void LogAdPaid();

    protected abstract void LogGemPaid();

    protected override void OnFrame()
    {
        if (Activity.finishPrologue == 1 && countDownBox.IsRunning)
        {
            countDownBox.Write($@"{GetTimeRemainingUntilMidnight(WorldTimeAPI.Instance.Currentdatetime):hh\:mm\:ss}");
        }
    }

    private void ShowAdsLeft()
    {
        // With 2 left the label reads "2/3" and the button works; at 0 it is disabled and the
        // other look is shown.
        btnRewardAds.Usable = enableReward.Active = AdsLeft > 0;
        disableReward.Active = AdsLeft <= 0;
        txtReward.Write($"{AdsLeft}/{AdsPerDay}");
    }
}
