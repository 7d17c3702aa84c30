/*
 * Runs after a battle report is closed and takes at most one of three branches: the power-up pack,
 * the no-ads pack or the slayer deals. The defeat and ad counters in the save pick the branch, and
 * flags kept beside them stop a deal from being offered twice. Nothing is offered until the
 * tutorial is finished and the daily one is done.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>Decides which deals to offer once a battle report has been claimed.</summary>
public static class DealOffers
{
    private const int OfferEvery = 4;

    public static void AfterCloseBattleReport()
    {
        var save = MainData.Instance;
        var (activity, shop) = (save.playerActivity, save.shopData);
        if (activity is not { finishTutorial: 1, tutorialDaily: true })
        {
            return;
        }

        var deals = DealsManager.instance;
        var lostOften = IsDue(shop.defeatedCount);
        // A due defeat count rules out the no-ads pack: with the power-up already owned, control
        // falls through to the slayer deals.
        if (lostOften && activity.isPowerUp == 0)
        {
            OfferPowerUp(deals);
        }
        else if (!lostOften && IsDue(shop.interAdsCount) && activity.isRemoveAds == 0 && !shop.noadsDealPopup)
        {
            shop.noadsDealPopup = true;
            save.Save();
            deals.ShowNoAdsPack();
        }
        else
        {
            OfferSlayerDeal(deals, gate: 0, deal: 1, ref shop.slayerdeal_01_popup);
            OfferSlayerDeal(deals, gate: 1, deal: 2, ref shop.slayerdeal_02_popup);
            OfferSlayerDeal(deals, gate: 2, deal: 3, ref shop.slayerdeal_03_popup);
            OfferSlayerDeal(deals, gate: 3, deal: 4, ref shop.slayerdeal_04_popup);
            OfferSlayerDeal(deals, gate: 5, deal: 5, ref shop.slayerdeal_05_popup);
            OfferSlayerDeal(deals, gate: 7, deal: 6, ref shop.slayerdeal_06_popup);
        }
    }

    /// <summary>
    /// The test against zero matters because 0 % 4 is also 0; counts of 4, 8 and 12 are due.
    /// </summary>
    private static bool IsDue(int count) => count > 0 && count % OfferEvery == 0;

    private static void OfferPowerUp(DealsManager deals)
    {
        if (MainData.Instance.shopData.powerupDealPopup == 0)
        {
            // The flag is set in the callback, not before the pack is shown, so the pack stays on
            // offer until that callback runs.
            deals.ShowPowerPack(() =>
            {
                MainData.Instance.shopData.powerupDealPopup = 1;
                MainData.Instance.Save();
            });
        }
    }

    /// <summary>
    /// Gates count from 0 and deals from 1. The flag comes by reference so that one method can mark
    /// each deal's own field before saving.
    /// </summary>
    private static void OfferSlayerDeal(DealsManager deals, int gate, int deal, ref bool wasOffered)
    {
        if (!wasOffered && MainData.Instance.gates.ElementAtOrDefault(gate) is { isComplete: true })
        {
            wasOffered = true;
            MainData.Instance.Save();
            deals.ShowSlayerDeal(deal);
        }
    }
}
