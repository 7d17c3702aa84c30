/*
 * Checks what the game credits for time spent closed, minimised or running past midnight: essences
 * in the generator's store, the bounty's cooldown and the day's free things. The tests of absence
 * start from Veteran, use up the day with SpendTheDay, move the calendar and compare the save
 * through AssertCredited or AssertDay. Reloading the camp or restarting afterwards shows whether
 * one absence is paid twice. The other tests cover the generator itself: its introduction, look,
 * notices and upgrades.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Hub;

public sealed class TimeAwayTests
{
    // At the first rate, an hour fills a quarter of the fifth store.
    private const int StoreLevel = 4;

    /// <summary>
    /// A property rather than a field, so the save is looked up at each use and no check after a
    /// restart holds on to the earlier game's object.
    /// </summary>
    private static MainData Save => MainData.Instance;

    /// <summary>
    /// An hour earns 120 and takes 3600 seconds off a bounty of 10800, leaving 7200. A day and 31
    /// days both give 600, since the store is full by then, and both renew the day. With the clock
    /// an hour back nothing is earned and the bounty keeps its whole 10800.
    /// </summary>
    [Theory]
    [InlineData(1, 120, 7200, false)]
    [InlineData(24, 600, 0, true)]
    [InlineData(24 * 31, 600, 0, true)]
    [InlineData(-1, 0, 10800, false)]
    public void Closing_the_game_is_credited_once(int hours, float stored, int bountyLeft, bool newDay)
    {
        using var first = Veteran();
        SpendTheDay(first);
        first.World.Quit();

        using var play = Playtest.Boot(first.Machine, at: first.Calendar.GetUtcNow().AddHours(hours));
        play.FinishLoading();

        AssertCredited(stored, bountyLeft, newDay);
        ReloadCamp(play);
        AssertCredited(stored, bountyLeft, newDay);
        using var again = play.Restart(killed: true);
        AssertCredited(stored, bountyLeft, newDay);
    }

    [Fact]
    public void Minimising_schedules_the_notices_and_is_credited_on_return()
    {
        using var play = Veteran();
        SpendTheDay(play);

        play.World.SetPaused(true);
        var planned = ((StoredNotifier)play.World.Slots.Get<INotifier>()).All.Select(notice => notice.Title).ToList();
        play.Calendar.Advance(TimeSpan.FromHours(1));
        play.World.SetPaused(false);
        ReloadCamp(play);

        Assert.Superset(new HashSet<string> { "Idle Full", "Bounty Reset" }, planned.ToHashSet());
        AssertCredited(120, 7200, newDay: false);
    }

    [Theory]
    [InlineData(SceneIndex.Hub)]
    [InlineData(SceneIndex.Combat)]
    public void Midnight_renews_the_day_once_wherever_it_finds_the_hunter(int scene)
    {
        using var play = Veteran();
        SpendTheDay(play);
        play.World.Scenes.Load(scene);
        play.Wait(1);

        play.Calendar.Advance(TimeSpan.FromHours(15));
        play.Wait(0.1f);
        AssertDay(fresh: true);

        // The renewed day is used up again before the kill, so a second renewal at the next start
        // would show as a fresh day.
        SpendTheDay(play);
        using var next = play.Restart(killed: true);
        AssertDay(fresh: false);
    }

    [Fact]
    public void The_generator_is_introduced_once_and_its_look_and_sign_follow_its_store()
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(1).playerActivity.playedSession = 5);
        var view = Idle.instance;
        play.WaitUntil(() => view.component.IsLive);
        Assert.True(view.state[0].Active && !view.Indicator.Owner.Active);
        play.WaitUntil(() => IdleSystem.instance.IsOpen);

        IdleSystem.instance.PauseReward(100_000);
        play.Wait(1.1f);
        Assert.True(view.state[2].Active && view.Indicator.Owner.Active);

        play.WalkInCamp(view.Owner.Position);
        play.TapWhenReady("Collect");
        Assert.Equal(60, CurrencyManager.GetCurrency(Tag.Essences));
        Assert.False(view.Indicator.Owner.Active);
        Assert.Equal(6, Save.playerActivity.playedSession);
    }

    [Fact]
    public void A_generator_that_makes_nothing_promises_nothing()
    {
        using var play = Veteran();
        var table = IdleSystem.instance.table;
        // Rates of 0 with the usual capacities leave a store that never fills, so there is no
        // moment to announce. The swap comes before the pause because the notices are planned
        // there.
        IdleSystem.instance.table = new IdleTable
        {
            Require = table.Require,
            Levels = [.. table.Levels.Select(level => new EssencesIdle { generator = 0, storage = level.storage })],
        };

        play.World.SetPaused(true);

        var planned = ((StoredNotifier)play.World.Slots.Get<INotifier>()).All;
        Assert.DoesNotContain(planned, notice => notice.Title == "Idle Full");
    }

    [Fact]
    public void The_generators_lines_are_bought_at_their_exact_price_and_climb_apart()
    {
        using var play = Veteran();
        var (levels, table) = (Save.idleLevel, IdleSystem.instance.table.Levels);
        CurrencyManager.SetCurrenciesValue(Tag.Silver, table[0].silversCost);
        // Puts the store line on the first level paid in runes alone, while the rate line draws on
        // the silver just set, so buying one can't use up the other's purse.
        levels.idlestoragelevel = table.ToList().FindIndex(level => level is { runesCost: > 0, silversCost: 0 });
        var store = levels.idlestoragelevel;
        play.WalkInCamp(Idle.instance.Owner.Position);

        play.TapWhenReady("UpgradeRate");
        play.TapWhenReady("UpgradeStore");
        play.WaitUntil(() => play.Sees("Not Enough Runes"));
        Assert.Equal((1, store), (levels.idlelevel, levels.idlestoragelevel));

        CurrencyManager.SetCurrenciesValue(Tag.Runes, table[store].runesCost);
        play.TapWhenReady("UpgradeStore");
        Assert.Equal((1, store + 1), (levels.idlelevel, levels.idlestoragelevel));
        Assert.Equal((0, 0), (CurrencyManager.GetCurrency(Tag.Silver), CurrencyManager.GetCurrency(Tag.Runes)));
    }

    private static Playtest Veteran() => Playtest.Game(1, save =>
    {
        save.WithBuiltCamp(2).playerActivity.playedSession = 20;
        save.idleLevel.idlestoragelevel = StoreLevel;
    });

    /// <summary>
    /// Sets the four daily values that AssertDay expects of a day that is not fresh, and marks the
    /// first gate's bounty as claimed so that its cooldown runs.
    /// </summary>
    private static void SpendTheDay(Playtest play)
    {
        (Save.gates[0].canClaim, Save.gates[0].haveClaim) = (true, true);
        (Save.shopData.freesilver, Save.playerActivity.explore, Save.playerActivity.ticket) = (true, 0, 15);
        Save.dailyMissionTask[Missions.LogIn].hadClaim = true;
        play.Wait(1);
        Save.Save();
    }

    private static void ReloadCamp(Playtest play)
    {
        play.World.Scenes.Load(SceneIndex.Hub);
        play.Wait(0.5f);
    }

    /// <summary>The few seconds that the test itself plays are allowed for.</summary>
    private static void AssertCredited(float stored, int bountyLeft, bool newDay)
    {
        var gate = Save.gates[0];
        Assert.Equal(stored, IdleSystem.Stored, tolerance: 1f);
        // claimTime counts only while the gate is cooling; otherwise 0 stands for a bounty with no
        // time left.
        Assert.Equal(bountyLeft, BountyManager.IsCooling(gate) ? gate.claimTime : 0, tolerance: 20f);
        AssertDay(newDay);
    }

    /// <summary>
    /// The values are compared as a whole, so a day renewed only in part, say with explore back at
    /// 2 but ticket still at 15, fails as well.
    /// </summary>
    private static void AssertDay(bool fresh) => Assert.Equal(
        fresh ? (false, 2, 0, false) : (true, 0, 15, true),
        (Save.shopData.freesilver, Save.playerActivity.explore, Save.playerActivity.ticket,
            Save.dailyMissionTask[Missions.LogIn].hadClaim));
}
