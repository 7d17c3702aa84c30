namespace Gravenmoor.Tests.Game.Core.Save;

/// <summary>
/// The game itself writes saves with empty lists, and a kill can leave one of them as the last: an empty list is
/// therefore no damage, and such a save loads without a notice and with nothing set aside. The camp's lists, for one,
/// stay empty through the whole first fight, which comes before the camp.
/// </summary>
public sealed class HonestSaveTests
{
    private const string TimeService = "http://time.test/";

    [Fact]
    public void A_fresh_start_killed_before_the_time_service_answers_leaves_every_list_empty()
    {
        // The run saves on its first frame, and the wallet, the stats, the weapons and the missions grow their lists
        // only after it; the next save waits for the clock.
        var machine = new Machine { Settings = new GameSettings { WorldTimeServer = TimeService } };
        machine.Web.Replies[TimeService + "api/ip"] = new Transfer();
        using var play = Playtest.Boot(machine);
        play.Wait(3);

        var stored = machine.StoredSave;
        Assert.Equal(1, stored.playerActivity.firstPlay);
        Assert.Empty(stored.currencies);
        Assert.Empty(stored.stats);
        Assert.Empty(stored.weapons);
        Assert.Empty(stored.dailyMissionTask);
        Assert.Empty(stored.ticketRewards);

        using var again = play.Restart(killed: true);
        again.Wait(1);

        Assert.DoesNotContain(again.Log.Lines, line => line.Contains("can't be read") || line.Contains("mended"));
        Assert.False(again.Sees("mainData.broken"), "The player was told of damage.");
        Assert.DoesNotContain(again.Machine.Store.ReadAll().Keys, key => key.StartsWith("mainData.broken"));
    }
}
