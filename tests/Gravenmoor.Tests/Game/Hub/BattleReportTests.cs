/*
 * Checks what the hub does when the hunter comes home from a run: the report, its claim, mission
 * credit, exploration attempts, ads and deals. HomeFrom starts the hub with 100 essences and lets
 * each test fill in the run's figures through a callback. The wallet already includes the run's
 * essences, and the counter holds them back until the claim. Wallet and Save look up the static
 * instances at each use, so they also work inside the callback and after a scene load.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Hub;

public sealed class BattleReportTests
{
    private static CurrencyManager Wallet => CurrencyManager.instance;

    private static MainData Save => MainData.Instance;

    private static string EssenceCounter => UIManager.instance.currenciesText[Tag.Essences].Text;

    [Fact]
    public void A_run_is_counted_up_and_its_claim_brings_the_counter_level_with_the_wallet()
    {
        using var play = HomeFrom(SceneIndex.Combat, () =>
        {
            // An earlier best of 0.9 beats this run's 0.426, which is why BEST! must not appear.
            Save.gates[0].best = 0.9f;
            (Wallet.currentDistance, Wallet.defeated, Wallet.essencesPerSection) = (0.426f, 12, 40);
        });
        // The wallet's 100 already contains the run's 40, so the counter starts at 60 and only the
        // claim lifts it to 100.
        Assert.Equal("60", EssenceCounter);
        // The claim stays out of reach until the figures have been counted up.
        Assert.False(play.CanTap("ClaimBattleReward"));

        play.Wait(3.5f);
        Assert.All(["43%", "12 Monsters", "Distance"], words => Assert.True(play.Sees(words), words));
        Assert.False(play.Sees("BEST!"));
        play.Tap("ClaimBattleReward");

        Assert.Equal(("100", 0f), (EssenceCounter, Wallet.essencesPerSection));
        Assert.Equal(100, CurrencyManager.GetCurrency(Tag.Essences));
        // Mission 2 is credited with the 12 kills and mission 3 with the 40 essences.
        Assert.Equal((12f, 40f), (Save.dailyMissionTask[2].progress, Save.dailyMissionTask[3].progress));
    }

    [Fact]
    public void A_survival_run_with_only_silver_can_be_claimed()
    {
        using var play = HomeFrom(
            SceneIndex.Survival, () => (Wallet.currentTimeSM, Wallet.silverPerSection) = (1.37f, 70));
        play.Wait(3.5f);

        // A time of 1.37 would be 137%, so the share shown is capped at 100%.
        Assert.True(play.Sees("100%") && play.Sees("Time survived"));
        play.Tap("ClaimBattleReward");
        Assert.Equal(0, Wallet.silverPerSection);
    }

    [Fact]
    public void Kills_are_credited_once_though_no_report_shows_them()
    {
        using var play = HomeFrom(SceneIndex.Combat, () => Wallet.defeated = 7);

        // Entering the hub a second time would credit the kills again, to 14, if they were not
        // used up the first time.
        play.World.Scenes.Load(SceneIndex.Hub);
        play.Wait(0.2f);

        Assert.Equal(7, Save.dailyMissionTask[2].progress);
    }

    /// <summary>
    /// A won exploration uses up one attempt but never goes below 0, while a lost one costs none.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 2, 2)]
    [InlineData(false, 30, 2, 2)]
    [InlineData(true, 0, 2, 1)]
    [InlineData(true, 30, 2, 1)]
    [InlineData(true, 30, 0, 0)]
    public void An_exploration_ends_at_the_tally_and_only_a_won_one_counts(bool won, int essences, int free, int left)
    {
        using var play = HomeFrom(SceneIndex.Combat, () =>
        {
            (StatManager.instance.isExplore, StatManager.instance.isWinExplore) = (true, won);
            Wallet.essencesPerSection = Wallet.runesPerSection = essences;
            Save.playerActivity.explore = free;
        });

        Assert.False(StatManager.instance.isExplore);
        Assert.Equal(left, Save.playerActivity.explore);
        Assert.Equal(won && essences > 0, UIManager.instance.BattleRewardPopup.Active);
        // A lost exploration forfeits its runes. For a win with 30 the runes stay and the counter
        // holds back 30, showing 70.
        Assert.Equal(won ? essences : 0, Wallet.runesPerSection);
        Assert.Equal($"{(won ? 100 - essences : 100)}", EssenceCounter);
    }

    /// <summary>
    /// Without plan B, 6 runs are enough for an ad. With plan B the 6 runs are still needed, and so
    /// is either a gate above 0 or the begun preference.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 0, false, false)]
    [InlineData(false, 6, 0, false, true)]
    [InlineData(true, 6, 0, false, false)]
    [InlineData(true, 6, 0, true, true)]
    [InlineData(true, 6, 1, false, true)]
    [InlineData(true, 5, 1, true, false)]
    public void An_interstitial_comes_first_when_the_plan_says_so(bool planB, int runs, int gate, bool begun, bool ad)
    {
        using var play = HomeFrom(SceneIndex.Combat, () => { });
        play.Wait(3);
        Save.gates[0].isComplete = true;
        Save.playerActivity.playedSession = runs;
        play.World.Preferences.Set(CurrencyManager.PrecheckInterstitial, begun ? 1 : 0);
        (AdsCD.instance.isPlanB, AdsCD.instance.currentInterTime) = (planB, 9999);
        (Wallet.gate, Wallet.essencesPerSection) = (gate, 5);

        // Called by hand because the conditions above were set after the hub had already started.
        Wallet.LoadCurrencyData();

        Assert.Equal(!ad, UIManager.instance.BattleRewardPopup.Active);
        if (ad)
        {
            play.WatchAd();
        }

        Assert.True(UIManager.instance.BattleRewardPopup.Active);
        // An ad shown under plan B is left out of interAdsCount.
        Assert.Equal(ad && !planB ? 1 : 0, Save.shopData.interAdsCount);
    }

    /// <summary>
    /// In these cases powerup comes alone, and it is not offered to someone who owns it.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 0, "powerup")]
    [InlineData(8, 4, 1, "slayer_deal_01 slayer_deal_02")]
    [InlineData(3, 4, 0, "removeads_pack1 slayer_deal_01 slayer_deal_02")]
    [InlineData(0, 0, 0, "slayer_deal_01 slayer_deal_02")]
    public void Each_deal_is_offered_once(int defeats, int ads, int ownsPowerUp, string offers)
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(2));
        (Save.playerActivity.tutorialDaily, Save.playerActivity.isPowerUp) = (true, ownsPowerUp);
        (Save.shopData.defeatedCount, Save.shopData.interAdsCount) = (defeats, ads);
        List<string> deals = [];

        for (var report = 0; report < 3; report++)
        {
            DealOffers.AfterCloseBattleReport();
            foreach (var deal in DealsManager.instance.Owner.AllBelow<InAppPack>().Where(deal => deal.Owner.Active))
            {
                deals.Add(deal.packID);
                // Closing the deal here means that one found in a later round was offered anew, so
                // a repeat would lengthen the list.
                deal.Owner.Active = false;
            }
        }

        Assert.Equal(offers, string.Join(' ', deals));
    }

    /// <summary>A report that kept the generic skull, or showed another trial's king, would pass unseen.</summary>
    [Theory]
    [InlineData(SceneIndex.Combat, 2, "BatBaron")]
    [InlineData(SceneIndex.Survival, 0, "GoblinArcherKing")]
    [InlineData(SceneIndex.Survival, 2, "ZombieBladeKing")]
    public void The_road_ends_in_the_portrait_of_the_boss_or_king_just_fought(int scene, int stage, string portrait)
    {
        // Both stage numbers are set, so the same setup serves a combat boss and a survival king.
        using var play = HomeFrom(scene, () =>
            (Wallet.gate, Save.currentLevelSM, Wallet.essencesPerSection) = (stage, stage, 40));
        var goal = UIManager.instance.BattleRewardPopup.Get<BattleReport>().goal;

        Assert.NotNull(goal.Owner.FindNamed($"Prefabs/Portraits/{portrait}"));
        // The goal's own picture must be invisible, or it would show along with the portrait.
        Assert.Equal(0, goal.Alpha);
    }

    private static Playtest HomeFrom(int scene, Action run)
    {
        // The figures go in through the callback because the hub has to find them when it starts;
        // lastSceneIndex tells it which kind of run has ended.
        var play = Playtest.Game(1, save => save.PastTutorials().WithCurrency(Tag.Essences, 100), SceneIndex.Hub, () =>
        {
            StatManager.instance.lastSceneIndex = scene;
            run();
        });
        play.Wait(0.1f);
        return play;
    }
}
