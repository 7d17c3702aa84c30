/*
 * Fills in OfferPopup for the booster: either payment grants it, sets the clock going through
 * Close, and notifies the HUD, which hides its button and marks the power-up as used.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>Offers the timed power-up.</summary>
public sealed class CS_PopupPowerUp : OfferPopup
{
    protected override ref int AdsLeft => ref Activity.rewardBooster;

    protected override void GetReward()
    {
        BoosterManager.Instance.GetPowerUpBonus();
        Close();
        Observer.Instance.Notify(EventName.GetBoosterPowerUp);
    }

    protected override void LogAdPaid() => Log($"Booster_Success_AdsReward_{IdMap}");

    protected override void LogGemPaid() => Log($"Booster_Success_Gem_{IdMap}");
}
