namespace Gravenmoor.Tests.Game.Core;

/// <summary>
/// The day and the time away by whichever clock the game trusts, over two starts with one save: a time service on
/// this machine that answers, answers late, is down or tells a time that can't be, and a machine's clock set a day
/// ahead or behind.
/// </summary>
public sealed class ForwardDayTests
{
    // The true time at the first start; each later start comes ten minutes after the one before.
    private static readonly DateTimeOffset TrueTime = new(2030, 3, 14, 9, 0, 0, TimeSpan.Zero);

    public enum Service
    {
        /// <summary>No time service is set.</summary>
        None,
        Up,

        /// <summary>It answers a second and a half late.</summary>
        Late,

        /// <summary>One is set, and nothing listens there.</summary>
        Down,
        Year9998,
        Year1,
    }

    private static PlayerActivity Activity => MainData.Instance.playerActivity;

    /// <summary>
    /// The save was last seen, and last refilled, at 8 o'clock on its day: the day before the true one, the true one or
    /// the day after. Each start plays a second once the day is judged, and spends the spins before it quits.
    /// </summary>
    // The stored day; the service and the machine's day at the first start, and at the second; whether each start
    // refilled, and the whole hours it counted as time away.
    [Theory]
    [InlineData(-1, Service.Up, 0, Service.Up, 0, true, false, 25, 0)]
    [InlineData(0, Service.Up, 0, Service.Up, 0, false, false, 1, 0)]
    [InlineData(1, Service.Up, 0, Service.Up, 0, false, false, 0, 0)]
    [InlineData(0, Service.None, 1, Service.None, 0, true, false, 25, 0)]
    [InlineData(0, Service.None, -1, Service.None, 0, false, false, 0, 1)]
    [InlineData(0, Service.Down, 1, Service.Up, 1, true, false, 25, 0)]
    [InlineData(0, Service.Late, 1, Service.Late, 1, false, false, 1, 0)]
    [InlineData(-1, Service.Late, -1, Service.Down, -1, true, false, 25, 0)]
    [InlineData(0, Service.Year9998, 0, Service.Up, 0, false, false, 1, 0)]
    [InlineData(0, Service.Year1, 1, Service.Up, 1, true, false, 25, 0)]
    public void The_day_turns_only_forward_and_the_time_away_is_paid_once(
        int storedDay,
        Service first,
        int firstMachineDay,
        Service second,
        int secondMachineDay,
        bool firstRefills,
        bool secondRefills,
        int firstHoursAway,
        int secondHoursAway)
    {
        using var web = new HttpWeb(TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(20));
        var machine = Seen(storedDay);
        machine.Network = web;

        var (refilled, away) = Start(machine, 0, first, firstMachineDay);
        Assert.Equal((firstRefills, firstHoursAway), (refilled, (int)(away / 3600)));

        (refilled, away) = Start(machine, 1, second, secondMachineDay);
        Assert.Equal((secondRefills, secondHoursAway), (refilled, (int)(away / 3600)));
    }

    [Fact]
    public void A_clock_set_back_and_forth_a_day_refills_once_and_pays_the_day_once()
    {
        var machine = Seen(storedDay: 0);
        var (refills, away) = (0, 0d);
        for (var start = 0; start < 8; start++)
        {
            var (refilled, seconds) = Start(machine, start, Service.None, start % 2 == 0 ? 1 : 0);
            (refills, away) = (refills + (refilled ? 1 : 0), away + seconds);
        }

        Assert.Equal(1, refills);

        // The first start's 25 hours, and the ten minutes between the later starts that the clock shows as passing.
        Assert.InRange(away / 3600, 25, 26);
    }

    /// <summary>A clock wildly ahead stamped the save once; such a day would never come.</summary>
    [Fact]
    public void A_save_stamped_beyond_belief_gives_way_to_today_and_refills_tomorrow()
    {
        using var play = Playtest.Services(1, save =>
        {
            save.PastTutorials().playerActivity.spinCount = 0;
            save.playerActivity.loginDay = save.playerActivity.date = "9999-01-01 00:00:00";
        });
        Assert.Equal((0, 0d), (Activity.spinCount, AdsCD.instance.idleTime));
        Assert.Equal(("2030-03-14", "2030-03-14"), (Activity.loginDay[..10], Activity.date[..10]));

        play.Calendar.Advance(TimeSpan.FromDays(1));
        play.Step();
        Assert.Equal(AdsCD.DailyChances, Activity.spinCount);
    }

    private static Machine Seen(int storedDay) => Machine.With(save =>
    {
        save.PastTutorials().playerActivity.spinCount = 0;
        save.playerActivity.loginDay = save.playerActivity.date =
            WorldTimeAPI.ParseString(TrueTime.AddDays(storedDay).AddHours(-1).DateTime);
    });

    /// <summary>Starts, plays until the day is judged and a second more, and quits.</summary>
    /// <returns>Whether the spins were refilled, and the seconds counted as time away.</returns>
    private static (bool Refilled, double Away) Start(Machine machine, int start, Service service, int machineDay)
    {
        var now = TrueTime.AddMinutes(10 * start);
        using var server = service is Service.None or Service.Down ? null : new TimeService();
        server?.Tells(service switch
        {
            Service.Year9998 => "9998-12-31T23:59:59",
            Service.Year1 => "0001-01-01T00:00:00",
            _ => now.ToString("yyyy'-'MM'-'dd'T'HH':'mm':'ss"),
        });
        if (service == Service.Late)
        {
            server!.Hold = TimeSpan.FromSeconds(1.5);
        }

        machine.Settings = new GameSettings
        {
            WorldTimeServer = service == Service.None ? "" : server?.Address ?? LoopbackServer.FreeAddress(),
        };

        using var play = Playtest.Boot(machine, at: now.AddDays(machineDay));
        TimeService.StepUntil(play, () => AdsCD.instance is { HasJudged: true });
        play.Wait(1);
        if (service is Service.Year9998 or Service.Year1)
        {
            Assert.Contains(play.Log.Lines, line => line.Contains("time service", StringComparison.Ordinal));
        }

        var result = (Activity.spinCount == AdsCD.DailyChances, AdsCD.instance.idleTime);
        Activity.spinCount = 0;
        play.World.Quit();
        return result;
    }
}
