namespace Gravenmoor.Tests.Game.Core.Save;

/// <summary>
/// Whatever the game itself writes loads without a notice and with nothing set aside, a kill at any moment included.
/// The wallet, the stats, the weapons and the missions are grown before the first save, so an empty one of those is
/// damage; the camp's lists stay empty through the whole first fight, which comes before the camp, and are honest
/// empty.
/// </summary>
public sealed class HonestSaveTests
{
    private const string TimeService = "http://time.test/";

    [Fact]
    public void A_fresh_start_killed_before_the_time_service_answers_stores_the_grown_lists_and_the_camps_empty()
    {
        // The run saves on its first frame, and the next save waits for the clock.
        var machine = new Machine { Settings = new GameSettings { WorldTimeServer = TimeService } };
        machine.Web.Replies[TimeService + "api/ip"] = new Transfer();
        using var play = Playtest.Boot(machine);
        play.Wait(3);

        var stored = machine.StoredSave;
        Assert.Equal(1, stored.playerActivity.firstPlay);
        var missions = World.Current.Slots.Get<Gravenmoor.Game.Hub.Almanac>().missions;
        Assert.Equal(CurrencyManager.instance.currencyList.listofcurrencies.Length, stored.currencies.Count);
        Assert.Equal(StatManager.instance.playerStat.stats.Length, stored.stats.Count);
        Assert.Equal(WeaponManager.instance.weaponList.weapon.Length, stored.weapons.Count);
        Assert.Equal(missions.Tasks.Count, stored.dailyMissionTask.Count);
        Assert.Equal(missions.Chests.Count, stored.ticketRewards.Count);
        Assert.Empty(stored.gates);
        Assert.Empty(stored.bases);
        Assert.Empty(stored.basezone);
        Assert.Empty(stored.gatezone);
        Assert.Empty(stored.tasks);
        Assert.Empty(stored.listMapSM);

        using var again = play.Restart(killed: true);
        again.Wait(1);

        Assert.DoesNotContain(again.Log.Lines, line => line.Contains("can't be read") || line.Contains("mended"));
        Assert.False(again.Sees("mainData.broken"), "The player was told of damage.");
        Assert.DoesNotContain(again.Machine.Store.ReadAll().Keys, key => key.StartsWith("mainData.broken"));
    }
}
