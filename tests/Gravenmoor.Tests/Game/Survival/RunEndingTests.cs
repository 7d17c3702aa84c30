/*
 * Checks how a survival run ends and what each ending pays: running out of time, killing the boss,
 * quitting, and dying with or without a revive. The tests that play open an empty field through
 * Start, bring about one ending, then read the silver, the chest flags and the logged events. The
 * properties at the top read static instances, so they describe the run only once Start has built
 * the game. The chest time limits are checked apart, on a save made by hand.
 */
using Gravenmoor.Game.Survival;

namespace Gravenmoor.Tests.Game.Survival;

public sealed class RunEndingTests
{
    private static SurvivalMode_GamePlayManager Run => SurvivalMode_GamePlayManager.Instance;

    private static PlayerSurvivalMode Hunter => PlayerSurvivalMode.instance;

    private static SurvivalModeUi Hud => SurvivalModeUi.Instance;

    private static float Silver => CurrencyManager.GetCurrency(Tag.Silver);

    /// <summary>
    /// Covers the normal chests of the first map only: the two time chests, then the one for the
    /// boss.
    /// </summary>
    private static bool[] Earned =>
        [.. MainData.Instance.listMapSM[0].listRewardNormal.Select(chest => chest.canClaim)];

    [Fact]
    public void Running_out_of_time_pays_and_earns_both_time_chests()
    {
        using var play = Start(elapsed: 599.9f);
        ReturnToCamp(play);

        Assert.Equal(10200, Silver);
        Assert.Equal([true, true, false], Earned);
        Assert.Contains("Map_lose_time_0", play.Events);
        Assert.Equal(60, play.World.Clock.TargetFrameRate);
        Assert.Equal(1, play.World.Clock.Scale);
        play.WaitUntil(() => play.Sees("Time survived") && play.Sees("100%"));
    }

    [Fact]
    public void Killing_the_boss_pays_threefold_once_and_opens_what_follows_without_closing_anything()
    {
        using var play = Start(elapsed: 300);
        // The second map already stands at 2, so a win that opens the next map must not lower it
        // to 1.
        MainData.Instance.listMapSM[1].isUnlock = 2;
        var boss = play.AddToHorde("Goblin", new Vector3(0, 0, 20));
        // The level set by hand makes an ordinary goblin's death count as the boss's.
        boss.enemySMLevel = EnemySMLevel.Boss;

        boss.TakeDamage(1000);
        Assert.True(Hud.popupWin.Active);
        // Called twice to show that the pay of 15000 and the count of one defeat are not doubled.
        Run.RestartGame();
        Run.RestartGame();

        Assert.Equal(15000, Silver);
        // 300 seconds lie between the marks of 120 and 360, so only the first time chest is earned
        // beside the boss's.
        Assert.Equal([true, false, true], Earned);
        Assert.Equal([2, 2, 0], MainData.Instance.listMapSM.Select(map => map.isUnlock));
        var report = CurrencyManager.instance;
        Assert.Equal((15000f, 0.5f, 1), (report.silverPerSection, report.currentTimeSM, report.defeatedSM));
    }

    [Fact]
    public void Quitting_pays_and_earns_nothing()
    {
        // 400 seconds are past both chest marks, so the empty result comes from quitting alone.
        using var play = Start(elapsed: 400);
        Run.QuitGame();
        Run.RestartGame();
        ReturnToCamp(play);

        Assert.Equal(0, Silver);
        Assert.Equal([false, false, false], Earned);
        Assert.Contains("Map_quit0", play.Events);
        // Gives the camp time to show a report, without which its absence would prove little.
        play.Wait(3);
        Assert.False(play.Sees("Time survived"));
    }

    [Fact]
    public void A_revive_that_is_not_paid_for_changes_nothing_and_the_run_ends_by_the_countdown()
    {
        // One crystal short of the price of 100, and no ad to be had, so both kinds of revive must
        // fail.
        using var play = Start(elapsed: 300, crystals: 99);
        play.Machine.Ads.SoldOut = true;
        Fall(play, Hud.popupRevive);
        // Worked out at the moment of death, so the later match shows that the countdown adds
        // nothing to the pay.
        var expected = RunRewards.Silver(0, Run.Elapsed, 3, 2);

        Hunter.Revide(1);
        Hunter.Revide(0);
        Assert.True(Hunter.IsDead && !Hunter.revided);
        ReturnToCamp(play);

        Assert.Equal(expected, Silver);
        // The expected sum comes from the game's own formula, so this range pins its size
        // independently.
        Assert.InRange(Silver, 5400, 5450);
        Assert.Equal(99, CurrencyManager.GetCurrency(Tag.Crystal));
    }

    /// <summary>
    /// Type 1 spends 100 of the 250 crystals and gives 100 health and level 2; type 0 costs no
    /// crystals and gives 50 health.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 150, 2)]
    [InlineData(0, 50, 250, 1)]
    public void A_revive_works_once_and_the_next_death_ends_the_run(int type, float health, float crystals, int level)
    {
        using var play = Start(elapsed: 10, crystals: 250);
        Fall(play, Hud.popupRevive);

        Hunter.Revide(type);
        // A second paid revive would leave 50 crystals instead of 150.
        Hunter.Revide(type);
        play.WaitUntil(() => !Hunter.IsDead, within: 60);
        play.Step(3);
        Assert.Equal((health, crystals), (Hunter.currentHp, CurrencyManager.GetCurrency(Tag.Crystal)));
        Assert.Equal(level, LevelUpgradeManager.Instance.currentLevel);
        if (Hud.IsOffering)
        {
            play.WaitUntil(() => Hud.popupUpgrade.Owner.Active && play.CanTap(Hud.popupUpgrade.itemUpgrades[0].button));
            play.Tap(Hud.popupUpgrade.itemUpgrades[0].button);
            play.WaitUntil(() => !Hud.IsOffering);
        }

        // Waiting for the lose popup rather than the revive popup shows that the offer is used up.
        Fall(play, Hud.popupLose);
        ReturnToCamp(play);
        Assert.Contains("Map_lose_hp_0", play.Events);
        Assert.InRange(Silver, 760, 900);
    }

    /// <summary>
    /// A mark counts from its exact second: 119.9 earns nothing, 120 the first chest, 360 the
    /// second. A chest already claimed is not offered again.
    /// </summary>
    [Theory]
    [InlineData(119.9f, false, false, false)]
    [InlineData(120, false, true, false)]
    [InlineData(359.9f, false, true, false)]
    [InlineData(360, true, false, true)]
    public void Time_chests_are_earned_on_the_second_unless_paid(float seconds, bool paid, bool first, bool second)
    {
        var save = new MainData { currentDifficultySM = RunRewards.HardMode, listMapSM = [new MapSM()] };
        var chests = save.listMapSM[0].listRewardHard;
        chests[0].hadClaim = paid;

        RunRewards.MarkTimeChests(save, seconds);

        Assert.Equal([first, second, false], chests.Select(chest => chest.canClaim));
    }

    /// <summary>An empty field in the fourth wave, with an essence worth 2 silver.</summary>
    private static Playtest Start(float elapsed, float crystals = 0)
    {
        var play = Playtest.Survival(
            waves: false, prepare: save => save.WithCurrency(Tag.Crystal, crystals).WithCurrency(Tag.Silver, 0));
        // The timer holds the time left, so the elapsed time is taken from the stage's length.
        Run.timer = Run.Stage.levelTime - elapsed;
        EnemySpawner.Instance.currentSessionIndex = 3;
        CurrencyManager.instance.essencesValue = 2;
        return play;
    }

    private static void Fall(Playtest play, SceneObject popup)
    {
        // Damage equal to full health kills whatever health is left.
        Hunter.TakeDamage(Hunter.maxHp);
        play.WaitUntil(() => popup.Active);
    }

    private static void ReturnToCamp(Playtest play) => play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Hub);
}
