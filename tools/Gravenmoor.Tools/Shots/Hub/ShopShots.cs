/*
 * Opens the shop in one prepared camp and snaps it at three scroll positions, then the purchase
 * prompt, then each deal popup. The purchase is cancelled and the shop closed before the deals are
 * shown.
 */
using Gravenmoor.Game.Hub;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Shots;

public sealed class ShopShots : IShotScript
{
    public string Name => "shop";

    public void Run(Studio studio)
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(8).WithCurrency(Tag.Crystal, 120));
        play.TapWhenReady("ShopButton");
        foreach (var (name, share) in new[] { ("top", 0f), ("middle", 0.55f), ("end", 1f) })
        {
            UIManager.instance.IAPShopScroll.Share = share;
            Snap(name);
        }

        play.Tap("Buy_crystal_pack3");
        Snap("confirm");
        play.Tap("CancelPurchase");
        play.Tap("CloseShop");
        foreach (var deal in DealsManager.instance.Owner.AllBelow<InAppPack>())
        {
            // Deals are switched on directly, one at a time, and off again so that they don't
            // overlap in the next picture.
            deal.Owner.Active = true;
            Snap($"deal-{deal.packID}");
            deal.Owner.Active = false;
        }

        void Snap(string name)
        {
            play.Wait(0.8f);
            studio.Snap(play, name);
        }
    }
}
