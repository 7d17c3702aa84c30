/*
 * Buys things in the camp's shop and from its deals, then checks the wallet, the record of
 * purchases, the logged events and the figures of the next run. Camp opens a session with a chosen
 * number of crystals, FindInShop and OpenDeal bring a product's button into reach, and Buy takes a
 * purchase through its confirmations. NextRun instead buys by button name, enters combat and
 * measures the effect. Each session starts from a new save, so no purchase carries over from one
 * to another.
 */
using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Hub;

public sealed class ShopTests
{
    /// <summary>Crystals, silver, runes, purple opals and red opals.</summary>
    private static string Wallet => string.Join(
        ' ', new[] { Tag.Crystal, Tag.Silver, Tag.Runes, Tag.P_Opal, Tag.R_Opal }.Select(CurrencyManager.GetCurrency));

    [Theory]
    [InlineData("powerup", "0 0 0 0 0", "IAP_powerPack")]
    [InlineData("removeads_pack1", "0 0 0 0 0", "IAP_removeAds")]
    [InlineData("slayer_deal_01", "120 800 0 0 0", "IAP_slayer_01")]
    [InlineData("slayer_deal_02", "260 2000 0 0 0", "IAP_slayer_02")]
    [InlineData("slayer_deal_03", "550 4500 0 0 0", "IAP_slayer_03")]
    [InlineData("slayer_deal_04", "1000 9000 0 0 0", "IAP_slayer_04")]
    [InlineData("slayer_deal_05", "1900 25000 0 30 0", "IAP_slayer_05")]
    [InlineData("slayer_deal_06", "3000 70000 0 0 30", "IAP_slayer_06")]
    public void A_product_sold_once_grants_the_same_from_the_shop_and_from_its_deal(
        string id, string wallet, string logged)
    {
        // Each way of buying needs its own camp, since a product sold once could not be bought
        // again in the second round.
        foreach (var fromShop in new[] { true, false })
        {
            using var play = Camp();
            var button = fromShop ? FindInShop(play, id) : OpenDeal(id);

            play.TapWhenReady(button);
            // A cancelled purchase comes first: it must leave the product unbought and still on
            // sale.
            play.TapWhenReady("CancelPurchase");
            Assert.False(Packs.WasBought(id));

            Buy(play, button);
            Assert.Equal(wallet, Wallet);
            Assert.True(Packs.WasBought(id));
            Assert.False(play.CanTap(button));
            Assert.Single(play.Events, logged);
        }
    }

    [Fact]
    public void Each_crystal_pack_has_its_bonus_on_the_first_purchase_only()
    {
        using var play = Camp();
        play.TapWhenReady("ShopButton");

        foreach (var pack in Packs.Table.CrystalPacks)
        {
            var before = CurrencyManager.GetCurrency(Tag.Crystal);
            Buy(play, $"Buy_{pack.id}");
            Buy(play, $"Buy_{pack.id}");
            // A pack of 100 with a bonus of 50 would give 150 and then 100, so two purchases add
            // 250. The balance is read anew for each pack, as the crystals pile up.
            Assert.Equal(
                before + (2 * pack.holds.crystal) + pack.packBonusAmount, CurrencyManager.GetCurrency(Tag.Crystal));
        }
    }

    /// <summary>
    /// The crystals are the exact price, so a paid row ends with none left. The row with 99 is one
    /// short and must change nothing, and the free silver must come once, 3000 and not 6000.
    /// </summary>
    [Theory]
    [InlineData("TakeFreeSilver", 0, "0 3000 0 0 0")]
    [InlineData("BuySilverSmall", 25, "0 10000 0 0 0")]
    [InlineData("BuySilverLarge", 100, "0 45000 0 0 0")]
    [InlineData("BuyPurpleOpals", 100, "0 0 0 10 0")]
    [InlineData("BuyRedOpals", 150, "0 0 0 0 10")]
    [InlineData("BuyRunes", 100, "0 0 200 0 0")]
    [InlineData("BuyRunes", 99, "99 0 0 0 0")]
    [InlineData("BuyDamage", 50, "0 0 0 0 0")]
    public void The_exact_price_is_enough_and_a_second_press_gets_nothing(string button, int crystals, string wallet)
    {
        using var play = Camp(crystals);
        play.TapWhenReady("ShopButton");
        play.Wait(0.5f);

        play.Tap(button);
        // Calls the handler itself, so the second press reaches the purchase code even if the
        // button no longer takes taps.
        play.World.Scenes.All<Button>().Single(control => control.Owner.Name == button).OnClick?.Invoke();

        Assert.Equal(wallet, Wallet);
        // The damage bonus is no currency and leaves no trace in the wallet, so its own counter is
        // checked.
        Assert.Equal(button == "BuyDamage" ? 1 : 0, MainData.Instance.shopData.bonusdamage);
    }

    [Fact]
    public void A_closed_deal_can_be_brought_back_and_the_power_deal_leads_to_the_latest()
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(3));
        OpenDeal(Packs.PowerUp);

        play.TapWhenReady("Deal_powerup/Close");
        // Closing the power deal brings up the deal of the third stage, the latest one won in this
        // camp. Once that is closed too, SpecialOffer opens it again, until it is bought.
        play.TapWhenReady("Deal_slayer_deal_03/Close");
        play.TapWhenReady("SpecialOffer");
        Buy(play, "Take_slayer_deal_03");

        Assert.False(play.CanTap("SpecialOffer"));
    }

    [Fact]
    public void The_days_offer_is_made_once()
    {
        using var play = Camp();

        DealsManager.instance.NewDayPack();
        play.TapWhenReady("Deal_powerup/Close");
        // The first offer was closed, so a second call on the same day must leave it hidden.
        DealsManager.instance.NewDayPack();

        Assert.False(DealsManager.instance.powerPack.Owner.Active);
    }

    [Fact]
    public void What_was_bought_tells_in_the_next_run()
    {
        var plain = NextRun();

        // Comparing whole tuples also shows that a purchase leaves the other three figures as they
        // were.
        Assert.Equal(plain with { Attack = 150 }, NextRun("Buy_powerup"));
        Assert.Equal(plain with { Pickup = 120 }, NextRun("Buy_removeads_pack1"));
        Assert.Equal(plain with { Attack = 110 }, NextRun("BuyDamage"));
        Assert.Equal(plain with { Light = 22 }, NextRun("BuyLightDuration"));
        // Only a rise is asked for here, after five purchases, and no exact figure.
        Assert.True(NextRun([.. Enumerable.Repeat("BuyDrop", 5)]).Drops > plain.Drops);
    }

    private static (int Attack, int Light, int Pickup, int Drops) NextRun(params string[] purchases)
    {
        using var play = Camp(crystals: 1000);
        play.TapWhenReady("ShopButton");
        foreach (var button in purchases)
        {
            play.TapWhenReady(button);
            play.Wait(0.5f);
            // Only some purchases ask for confirmation, so the window is answered where it appears
            // and the same loop serves both kinds.
            if (play.CanTap("ConfirmPurchase"))
            {
                play.Tap("ConfirmPurchase");
            }
        }

        play.World.Scenes.Load(SceneIndex.Combat);
        play.Wait(1);
        // The weapon must be in hand before measuring, because the plain attack is worked out from
        // the one he carries.
        play.TakeWeapon();
        play.Wait(0.5f);
        var run = CombatScene_GameManager.Instance;
        // Announcing 100 essences makes the amount credited readable as a percentage: 120 means a
        // fifth more than was picked up.
        Observer.Instance.Notify(EventName.GetEssences, 100);
        var hunter = PlayerCombat.Instance;
        // The ratio is a percentage, hence the division by 100. Dividing the hunter's attack by
        // this plain value takes the weapon out of the result, so 150 stands for half as much
        // again.
        var plainAttack = WeaponManager.instance.Power * run.weaponList.weapon[hunter.GunID].powerRatio / 100;
        return (
            (int)MathF.Round(100 * hunter.attack / plainAttack),
            (int)MathF.Round(run.lightDuration),
            (int)MathF.Round(CurrencyManager.GetCurrency(Tag.Essences)),
            run.enemies.Sum(enemy => enemy.materialDrop));
    }

    private static Playtest Camp(int crystals = 0) =>
        Playtest.Game(1, save => save.WithBuiltCamp(8).WithCurrency(Tag.Crystal, crystals));

    private static string FindInShop(Playtest play, string id)
    {
        play.TapWhenReady("ShopButton");
        play.Wait(0.5f);
        // Turns the packs at most six times. The name is returned even if the button never came
        // into view, so it is the caller's tap that finds out.
        for (var turn = 0; turn < 6 && !play.CanTap($"Buy_{id}"); turn++)
        {
            play.Tap("NextPack");
            play.Wait(0.5f);
        }

        return $"Buy_{id}";
    }

    private static string OpenDeal(string id)
    {
        // Shows the deal directly, without waiting for the game to offer it. Single throws unless
        // exactly one deal carries this id.
        DealsManager.instance.Owner.AllBelow<InAppPack>().Single(deal => deal.packID == id).Owner.Active = true;
        return $"Take_{id}";
    }

    private static void Buy(Playtest play, string button)
    {
        play.TapWhenReady(button);
        play.TapWhenReady("ConfirmPurchase");
        // The store confirms separately, after the game's own window; what was bought is granted
        // only then.
        play.First<PretendStore>().Confirm();
        play.Wait(1);
        // Not every purchase ends with a reward window, but where one opens it must be closed
        // before the next button can be pressed.
        if (play.CanTap("TakeReward"))
        {
            play.Tap("TakeReward");
        }
    }
}
