using Gravenmoor.Game.Hub;
using Gravenmoor.Tests.Game.Core;

namespace Gravenmoor.Tests.Game.Hub;

public sealed class LateClockTests
{
    private const string Address = "http://time.test/api/ip";

    private static readonly DateTimeOffset TrueTime = new(2030, 3, 14, 9, 0, 0, TimeSpan.Zero);

    private static MainData Save => MainData.Instance;

    /// <summary>
    /// While the time service keeps the game waiting, the generator, the bounty and the free silver stand still: the
    /// time away counts the wait, from the last-seen stamp to the service's now.
    /// </summary>
    [Fact]
    public void A_time_service_that_answers_late_has_the_wait_paid_once()
    {
        var seen = TrueTime.AddMinutes(-2);
        var machine = Machine.With(save =>
        {
            save.WithBuiltCamp(2).playerActivity.playedSession = 20;
            (save.idleLevel.idlelevel, save.idleLevel.idlestoragelevel) = (9, 9);
            (save.gates[0].canClaim, save.gates[0].haveClaim) = (true, true);
            save.playerActivity.loginDay = save.playerActivity.date = WorldTimeAPI.ParseString(seen.DateTime);
        });
        machine.Settings = new GameSettings { WorldTimeServer = "http://time.test/" };
        var late = machine.Web.Replies[Address] = new Transfer();

        using var play = Playtest.Boot(machine, at: TrueTime);
        play.Wait(40);
        Assert.False(AdsCD.instance.HasJudged);

        // The service tells the true time, which is the calendar's.
        late.Succeed(TimeService.Answer(play.Calendar.GetUtcNow()));
        play.Wait(3);

        // A second a second at the top level. The time away counts whole seconds, and the ticks that follow it each
        // a whole second, so each may be up to a second behind the calendar.
        var due = (play.Calendar.GetUtcNow() - seen).TotalSeconds;
        Assert.Equal(due, IdleSystem.Stored, tolerance: 2);
        Assert.Equal(_Gate.BountySeconds - due, Save.gates[0].claimTime, tolerance: 2);
        Assert.Equal(ClaimSilver.Cooldown - due, ClaimSilver.instance.cooldownTime, tolerance: 2);
    }
}
