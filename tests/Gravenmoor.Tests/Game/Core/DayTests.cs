/*
 * Plays the daily counters, time away, time service and reminders over one or two starts of the
 * game. Each test seeds a save, boots a Playtest on a Machine and moves the play on with Step,
 * Wait or StepUntil. Results are read through static instances such as MainData.Instance and
 * AdsCD.instance, which belong to whichever start came last. A test with two starts therefore
 * disposes the first before it boots the second on the same Machine.
 */
namespace Gravenmoor.Tests.Game.Core;

public sealed class DayTests
{
    // The day that a time service tells; the machine's clock may be set otherwise.
    private static readonly DateTimeOffset TrueTime = new(2030, 3, 14, 9, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Looks up MainData.Instance at each use, so after a second boot it gives the new start's
    /// activity and not one held from before.
    /// </summary>
    private static PlayerActivity Activity => MainData.Instance.playerActivity;

    /// <summary>
    /// The first start is at 09:00 on 14 March, so 2 hours stays within the date and 24 crosses it.
    /// With 31 * 24 hours it is 14 April: the day of the month is the same again, and only a
    /// comparison of whole dates refills.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(24, true)]
    [InlineData(31 * 24, true)]
    public void Coming_back_refills_the_counters_only_on_another_date(int hoursAway, bool refilled)
    {
        var before = Playtest.Services(1, save => save.PastTutorials());
        Assert.Equal((3, 2), (Activity.spinCount, Activity.explore));
        // Both values are set to what a refill would change, 0 spins against 3 and a popup count
        // of 1 against 0, so either outcome shows after the restart.
        Activity.spinCount = 0;
        MainData.Instance.shopData.powerupDealPopup = 1;
        before.World.Quit();
        before.Dispose();

        using var play = Playtest.Boot(before.Machine, at: before.Calendar.GetUtcNow().AddHours(hoursAway));
        play.Step();

        Assert.Equal(refilled, AdsCD.instance.canshowfeedback);
        Assert.Equal(refilled ? (3, 0) : (0, 1), (Activity.spinCount, MainData.Instance.shopData.powerupDealPopup));
        // Time away is in seconds and is not cut short: 2 hours give 7200, and 31 days give
        // 2,678,400.
        Assert.Equal(hoursAway * 3600, AdsCD.instance.idleTime);
        Assert.Equal(0, ClaimSilver.instance.cooldownTime);
    }

    [Fact]
    public void Midnight_refills_once_and_never_hands_back_what_was_spent_since()
    {
        // Held without using, because it must be disposed by hand before the next boot on its
        // machine.
        var play = Playtest.Services();
        Activity.spinCount = 0;
        play.Calendar.Advance(TimeSpan.FromDays(1));
        play.Step();
        // The decrement comes after the comparison: 3 is checked, then 2 is left as the spent
        // state that must last through more play and a restart on the same date.
        Assert.Equal(3, Activity.spinCount--);

        play.Wait(1);
        play.World.Quit();
        play.Dispose();
        using var next = Playtest.Boot(play.Machine, at: play.Calendar.GetUtcNow());
        next.Step();

        Assert.Equal(2, Activity.spinCount);
    }

    [Fact]
    public void A_date_that_is_no_timestamp_counts_as_unset()
    {
        // Starts like a date, but month 99 can't be parsed. Both stamps then count as missing: the
        // spins are refilled, no time away is counted and the current time is written in their
        // place.
        using var play = Playtest.Services(
            1, save => save.playerActivity.date = save.playerActivity.loginDay = "2030-99-01 x");

        Assert.Equal(("2030-03-14 09:00:00", 0d, 3), (Activity.date, AdsCD.instance.idleTime, Activity.spinCount));
        Assert.Empty(play.Machine.Web.Requests);
    }

    [Fact]
    public void The_time_service_is_asked_once_at_a_time_and_counts_from_its_reply()
    {
        const string Address = "http://time.test/api/ip";
        var machine = new Machine { Settings = new GameSettings { WorldTimeServer = "http://time.test/" } };
        // The first request gets a page that holds no time, so the service has to ask again after
        // RetrySeconds.
        machine.Web.Serve(Address, "<html>Not found</html>");
        using var play = Playtest.Services(machine);
        // Takes the place of the reply with a transfer that stays open until Succeed is called, so
        // the second request hangs while three more retry periods pass.
        var slow = machine.Web.Replies[Address] = new Transfer();

        play.Wait(WorldTimeAPI.RetrySeconds - 1);
        Assert.Single(machine.Web.Requests);
        play.Wait(WorldTimeAPI.RetrySeconds * 3);
        slow.Succeed("""{ "datetime": "2031-01-02T03:04:05.678+07:00" }"""u8.ToArray());
        play.Wait(10.5f);

        // The expected second is 05 plus 10.5, cut to 15. Counting the reply's .678 too would give
        // 16.178, and the +07:00 offset doesn't shift the hour.
        Assert.Equal("2031-01-02 03:04:15", WorldTimeAPI.Instance.Stamp);
        Assert.Equal([Address, Address], machine.Web.Requests);
    }

    [Fact]
    public void A_machine_clock_a_day_ahead_refills_nothing_once_the_time_service_answers()
    {
        using var server = TimeServer();
        // Declared before play, so it is disposed after the game that sends requests through it.
        using var web = new HttpWeb(TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(20));
        var machine = ClockAhead(web, server.Address);

        using var play = Playtest.Boot(machine, at: TrueTime.AddDays(1));
        TimeService.StepUntil(play, () => WorldTimeAPI.Instance.IsTimeLoaded);
        play.Wait(2);

        // The 3600 seconds run from the 08:00 stamp to the true 09:00. Judged by the machine's
        // clock it would be 25 hours, on another date.
        Assert.Equal((0, 5, 3600d), (Activity.spinCount, Activity.ticket, AdsCD.instance.idleTime));
        Assert.Equal(TrueTime.Date, WorldTimeAPI.ParseDateTime(Activity.date).Date);
        Assert.Equal(1, MainData.Instance.dailyMissionTask[Missions.Boss].progress);
    }

    [Fact]
    public void A_time_service_that_fails_first_leaves_the_machine_clock_judging_and_the_day_turns_once()
    {
        // Nothing listens at this address yet, so the first requests fail and the day is judged by
        // the machine's clock, which turns it from the 14th to the 15th.
        var address = LoopbackServer.FreeAddress();
        using var web = new HttpWeb(TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(20));
        using var play = Playtest.Boot(ClockAhead(web, address), at: TrueTime.AddDays(1));
        // The pattern also copes with AdsCD.instance being null while the game is still starting.
        TimeService.StepUntil(play, () => AdsCD.instance is { HasJudged: true });
        Assert.Equal(3, Activity.spinCount--);

        // Opens on the same address, so a later retry succeeds. The trusted date then goes back to
        // the 14th, and the spin spent on the 15th must stay spent.
        using var server = TimeServer(address);
        TimeService.StepUntil(play, () => WorldTimeAPI.Instance.IsTimeLoaded);
        play.Wait(2);

        Assert.Equal(2, Activity.spinCount);
        Assert.Equal(TrueTime.Date, WorldTimeAPI.Instance.Currentdatetime.Date);
    }

    [Fact]
    public void A_last_seen_stamp_of_another_day_leaves_the_missions_of_a_day_already_turned()
    {
        // Only loginDay decides whether the day has turned. It is already the 14th here, so a
        // last-seen stamp ten minutes before midnight must not reset the tickets again.
        using var play = Playtest.Services(1, save =>
        {
            save.PastTutorials().playerActivity.ticket = 5;
            save.playerActivity.loginDay = "2030-03-14 00:30:00";
            save.playerActivity.date = "2030-03-13 23:50:00";
        });

        Assert.Equal((5, false), (Activity.ticket, AdsCD.instance.newDay));
    }

    [Fact]
    public void A_defeat_posted_in_the_combat_scene_is_counted()
    {
        // Starts straight in the combat scene, since the listener that counts defeats has to be
        // there when the event is posted.
        using var play = Playtest.Game(1, save => save.PastTutorials(), SceneIndex.Combat);

        Observer.Instance.Notify(EventName.LoseGame);

        Assert.Equal(1, MainData.Instance.shopData.defeatedCount);
    }

    [Fact]
    public void Reminders_move_with_each_start_and_a_message_has_one_notification()
    {
        var before = Playtest.Services();
        before.Dispose();
        // Five hours later, so reminders left from the first start would show as extra entries or
        // as days that aren't whole.
        using var play = Playtest.Boot(before.Machine, at: before.Calendar.GetUtcNow().AddHours(5));
        var start = play.Calendar.GetLocalNow().DateTime;
        play.Step();
        var schedule = (StoredNotifier)play.World.Slots.Get<INotifier>();
        Assert.Equal([1, 3, 7], schedule.All.Select(entry => (entry.FireTime - start).TotalDays).Order());

        Send(100);
        Send(200);
        // The second send replaced the first: Single fails on two entries with this title, and the
        // time left is that of the later call.
        Assert.Equal(200, (schedule.All.Single(entry => entry.Title == "Idle Full").FireTime - start).TotalSeconds, 0);
        play.World.SetPaused(false);
        Assert.Equal(3, schedule.All.Count);

        Send(100);
        // One second beyond the delay of 100, so the next send comes when the earlier notification
        // is already due.
        play.Calendar.Advance(TimeSpan.FromSeconds(101));
        Send(100);
        Assert.Equal(3, schedule.All.Count);

        static void Send(int delay) =>
            LocalNotificationController.instance.SendNotification(
                "Idle Full", LocalNotificationController.IdleFullMessage, delay);
    }

    /// <summary>
    /// A given address lets a test bring the server up where requests failed before. The caller
    /// owns the server and must dispose it.
    /// </summary>
    private static TimeService TimeServer(string? address = null)
    {
        var server = new TimeService(address);
        server.Tells(TrueTime);
        return server;
    }

    /// <summary>Seen an hour before the true time, with the day's spins spent and a mission done.</summary>
    private static Machine ClockAhead(IWeb web, string timeServer)
    {
        var machine = Machine.With(save =>
        {
            save.PastTutorials().playerActivity.spinCount = 0;
            save.playerActivity.ticket = 5;
            save.playerActivity.loginDay = save.playerActivity.date = "2030-03-14 08:00:00";
            // The list may be shorter than the index needs, so it is grown to Boss + 1 entries
            // before the last one is written.
            save.dailyMissionTask.GrowTo(Missions.Boss + 1)[Missions.Boss].progress = 1;
        });
        machine.Settings = new GameSettings { WorldTimeServer = timeServer };
        machine.Network = web;
        return machine;
    }
}
