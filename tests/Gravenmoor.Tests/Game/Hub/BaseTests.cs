/*
 * Checks how camp bases are paid for, raised and remembered. Most tests start from CampWith, walk
 * the hunter onto an unlock zone and let time pass while silver drains into the debt held in the
 * zone's require. They then compare the wallet, the zone and the saved MainData, in some cases
 * after a restart that cuts the game off. The managers are reached through static instances, so
 * they are looked up again after a restart.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Hub;

public sealed class BaseTests
{
    private const int RuneTrader = 1;
    private const int Lodge = 2;

    private static float Silver => CurrencyManager.GetCurrency(Tag.Silver);

    [Fact]
    public void A_base_costs_its_price_and_brings_its_station()
    {
        using var play = CampWith(silver: 130);
        CurrencyManager.AddCurrency(Tag.Runes, 2);

        play.WalkInCamp(ZoneManager.instance.unlockzone[RuneTrader]);
        play.WaitUntil(() => MainData.Instance.bases[RuneTrader].isUnlock);

        // The base costs 100 of the 130 silver.
        Assert.Equal(30, Silver);
        // The event number is the index plus 2: base 1 reports 3, and the free yard, base 0,
        // reports 2.
        Assert.Single(play.Events, "Unlock_Base_3");
        play.WalkInCamp(BaseManager.instance.allbase[RuneTrader].Zones[0].Position);
        // Standing at the new station turns both runes into silver at runesValue each.
        Assert.Equal(30 + (2 * CurrencyManager.instance.runesValue), Silver);
    }

    [Fact]
    public void The_free_yard_is_raised_for_nothing_and_its_sign_hands_over_to_the_next()
    {
        using var play = Playtest.Game(1, save => save.PastTutorials());
        var signs = BaseSign.instance.signs;
        Assert.Equal([true, false], signs.Select(sign => sign.IsLive));

        play.WalkInCamp(ZoneManager.instance.unlockzone[0]);
        play.WaitUntil(() => MainData.Instance.bases[0].isUnlock);
        play.Wait(1);

        Assert.Equal([false, true], signs.Select(sign => sign.IsLive));
        Assert.Single(play.Events, "Unlock_Base_2");
        Assert.Equal(0, Silver);
    }

    [Fact]
    public void The_debt_drops_only_by_what_was_paid_and_outlasts_a_restart()
    {
        // Payment goes in whole units: 10 of the 10.5 are taken, then the 3 added later, so 13 are
        // paid and 0.5 stays in the wallet.
        var first = CampWith(silver: 10.5f);
        var zone = ZoneManager.instance.unlockzone[Lodge];
        first.WalkInCamp(zone);
        first.Wait(2);
        CurrencyManager.AddCurrency(Tag.Silver, 3);
        first.Wait(3);
        Assert.Equal(0.5f, Silver);

        // A killed game gets no orderly exit, so the debt has to be in the save already.
        using var play = first.Restart(killed: true);

        Assert.Equal(zone.maxrequire - 13, ZoneManager.instance.unlockzone[Lodge].require);
        Assert.False(MainData.Instance.bases[Lodge].isUnlock);
    }

    [Fact]
    public void Leaving_stops_the_payment()
    {
        using var play = CampWith(silver: 500);
        var zone = ZoneManager.instance.unlockzone[RuneTrader];
        play.WalkInCamp(zone);
        play.Wait(0.3f);

        play.WalkInCamp(zone.Owner.Position - (Vector3.UnitX * 3));
        play.Wait(5);

        Assert.InRange(zone.require, 1, zone.maxrequire - 1);
        // What left the wallet equals what came off the debt, wherever the payment stopped.
        Assert.Equal(500 - zone.maxrequire + zone.require, Silver);
    }

    [Fact]
    public void A_base_whose_show_was_cut_short_stands_at_the_next_start_and_pays_its_cache_once()
    {
        var first = CampWith(silver: 5000);
        first.WalkInCamp(ZoneManager.instance.unlockzone[Lodge]);
        // Stops between two saved flags: the zone is paid in full, but the base is not yet marked
        // as unlocked.
        first.WaitUntil(() => MainData.Instance.basezone[Lodge].finish);
        Assert.False(MainData.Instance.bases[Lodge].isUnlock);

        // The first start after the kill makes up for the missed show; the second would expose a
        // cache that is paid again.
        using var play = first.Restart(killed: true).Restart();

        var lodge = BaseManager.instance.allbase[Lodge];
        Assert.True(lodge.Zones[0].IsLive);
        Assert.Equal(lodge.cache?.crystal, CurrencyManager.GetCurrency(Tag.Crystal));
    }

    private static Playtest CampWith(float silver) =>
        Playtest.Game(1, save => save.PastTutorials().WithBases(1).WithCurrency(Tag.Silver, silver));
}
