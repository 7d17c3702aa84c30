/*
 * Plays through the offers of a survival run, from level-up cards and chests to the elite slot
 * machine, mostly by tapping the buttons as a player would. An offer stops the clock, and others
 * that arrive meanwhile wait their turn, so the tests check both what was taken and whether play
 * goes on. LevelsTaken adds up the gains over the whole run and IsPlaying tells whether the last
 * offer has closed. Where an ad pays for a reward, the tap comes first and WatchAd completes it.
 */
using Gravenmoor.Game.Survival;

namespace Gravenmoor.Tests.Game.Survival;

public sealed class OfferTests
{
    private static SurvivalModeUi Hud => SurvivalModeUi.Instance;

    /// <summary>
    /// Cards start at level 1, so each contributes only the levels gained since.
    /// </summary>
    private static int LevelsTaken => QuietRun.AllCards.Sum(card => card.level - 1);

    /// <summary>
    /// Both must hold: a clock running at full speed is not enough while a level-up is still
    /// pending.
    /// </summary>
    private static bool IsPlaying => World.Current.Clock.Scale == 1 && !LevelUpgradeManager.Instance.isLevelup;

    [Fact]
    public void Level_ups_and_chests_that_come_together_take_turns_and_play_resumes_after_the_last()
    {
        using var play = QuietRun.Start();
        QuietRun.GainLevel();
        play.Step(3);
        QuietRun.GainLevel();
        play.Step(3);
        Hud.ShowUpgradeElite();

        for (var taken = 1; taken <= 2; taken++)
        {
            play.TapWhenReady("Card0");
            // The clock stays stopped after each card, because another offer is still waiting
            // behind it.
            Assert.Equal((taken, 0f), (LevelsTaken, play.World.Clock.Scale));
        }

        play.TapWhenReady("Spin");
        play.TapWhenReady("TakeThree");
        play.TapWhenReady("ClaimSpoils");
        // Claims again behind the button's back. The total must stay at 2 cards and 3 spoils, with
        // one event logged.
        Hud.popUpUpgradeElite.OnBtnClaim();
        Assert.Equal(5, LevelsTaken);
        Assert.Single(play.Events, "Chest_Claim_Elite");
        Assert.True(IsPlaying);
    }

    [Fact]
    public void Needle_Shot_and_Ricochet_wait_for_Split_Shot_and_stay_once_taken()
    {
        using var play = QuietRun.Start();
        string[] riders = ["Needle Shot", "Ricochet"];
        var seenAfter = new HashSet<string>();
        // Which cards come up is random, so levels are gained until both riders have been seen,
        // with 60 as the limit.
        for (var level = 0; level < 60 && seenAfter.Count < riders.Length; level++)
        {
            QuietRun.GainLevel();
            var offer = UpgradeSystem.Instance.droppedUpgrades;
            play.WaitUntil(() => Hud.popupUpgrade.Owner.Active);
            // Waits for the cards to become tappable; gaps in the offer have none and are passed
            // over.
            play.WaitUntil(() => offer.Index().All(place => place.Item is null || play.CanTap($"Card{place.Index}")));
            var shown = Hud.popupUpgrade.itemUpgrades.Where(view => view.Owner.Active)
                .Select(view => view.nameText.Text).ToList();
            // A level above 1 means Split Shot has been taken at least once.
            var split = QuietRun.Card("MultiShots").level > 1;
            if (split)
            {
                seenAfter.UnionWith(shown.Intersect(riders));
            }
            else
            {
                Assert.Empty(shown.Intersect(riders));
            }

            // Skills first, so that stat slots stay free for the riders, and Split Shot only after a good look
            // without it; then raise what is held.
            var choice = offer.FindIndex(card => card?.name == "MultiShots" && level >= 8);
            // FindIndex gives -1 when nothing fits, and each line tries its own preference only
            // then. Once Split Shot is held, skills lose their priority and held cards come first.
            choice = choice >= 0 || split ? choice : offer.FindIndex(card => card is { isActive: true });
            // Split Shot is left out here and below, so that it is never taken by accident before
            // the eighth round.
            choice = choice >= 0 ? choice : offer.FindIndex(card => card is { level: > 1, name: not "MultiShots" });
            choice = choice >= 0 ? choice : offer.FindIndex(card => card is { name: not "MultiShots" });
            play.Tap($"Card{choice}");
            play.WaitUntil(() => IsPlaying);
        }

        // The riders are written in alphabetical order, to match the sorted set.
        Assert.Equal(riders, seenAfter.Order());
    }

    [Fact]
    public void A_press_that_slides_off_takes_nothing_and_a_reroll_needs_its_ad()
    {
        using var play = QuietRun.Start();
        QuietRun.GainLevel();
        play.Wait(2);
        var (input, card) = (play.World.Input, Hud.popupUpgrade.itemUpgrades[0].bg.Bounds.Center);
        // Presses the card, slides off, slides back and lets go over it: having left the card once
        // is enough to cancel the press.
        foreach (var (point, held) in new[] { (card, true), (new Vector2(0, 900), true), (card, true), (card, false) })
        {
            input.Pointer = point;
            input.SetPointerHeld(held);
            play.Step(2);
        }

        Assert.Equal((0, false), (LevelsTaken, Hud.panelChim.Active));

        // A copy, so that the old offer can still be compared if the reroll refills the same list.
        var first = UpgradeSystem.Instance.droppedUpgrades.ToList();
        play.Tap("Reroll");
        play.WatchAd();
        play.Wait(1.5f);
        Assert.NotEqual(first, UpgradeSystem.Instance.droppedUpgrades);
        Assert.False(play.CanTap("Reroll"));
        play.Tap("Card2");
        Assert.Same(UpgradeSystem.Instance.droppedUpgrades[2], Assert.Single(UpgradeSystem.Instance.cardsSelected));
    }

    [Fact]
    public void A_chests_card_costs_an_ad_and_the_chest_can_be_left()
    {
        using var play = QuietRun.Start();
        Hud.ShowUiUpgradeChess();
        play.TapWhenReady("CloseChest");
        Assert.True(IsPlaying);

        Hud.ShowUiUpgradeChess();
        play.TapWhenReady("ChestReroll");
        play.TapWhenReady("ChestCard1");
        play.Wait(0.6f);
        play.Tap("ClaimCard");
        // The tap alone gives nothing; the card is added only after the ad.
        Assert.Equal(0, LevelsTaken);
        play.WatchAd();
        // A second claim must neither open another ad nor add another level.
        Hud.popupNoticeUpgradeChess.Claim();
        Assert.False(AdsManager.Instance.IsShowing);
        Assert.Equal(1, LevelsTaken);
        Assert.True(IsPlaying);
    }

    [Fact]
    public void Each_reel_stops_on_its_card_and_the_ad_gives_all_five()
    {
        using var play = QuietRun.Start();
        Hud.ShowUpgradeElite();
        play.TapWhenReady("Spin");
        play.Wait(4.4f);
        // At 4.4 seconds the reels are not yet done, so the choice must not be open.
        Assert.False(play.CanTap("TakeFive"));
        play.Wait(0.6f);

        // The strip moves and its items keep their places on it, so the item whose offset cancels
        // the strip's is the one in the window. Single fails if a reel stops between two.
        var shown = Hud.popUpUpgradeElite.slotMachine.slotContents.Select(strip => strip.Children
            .Single(item => MathF.Abs(item.LocalPosition.Y + strip.LocalPosition.Y) < 1).Get<Image>().Sprite);
        Assert.Equal(UpgradeSystem.Instance.droppUpgradeElite.Select(card => card?.icon), shown);

        play.Tap("TakeFive");
        play.WatchAd();
        play.TapWhenReady("ClaimSpoils");
        Assert.Equal(5, LevelsTaken);
        Assert.Contains("Chest_Claim_Elite_Ads", play.Events);
    }

    [Fact]
    public void The_last_card_may_fill_several_reels_and_an_offer_without_cards_does_not_pause()
    {
        using var play = QuietRun.Start();
        // Leaves the knife one level short of its last and the rest with nothing more to gain.
        QuietRun.AllCards.ForEach(card => QuietRun.Take(card.name, card.name == "Knife" ? 4 : 5));
        Hud.ShowUpgradeElite();
        var drawn = UpgradeSystem.Instance.droppUpgradeElite;
        Assert.Contains(null, drawn);
        // With one level left to give, more than one filled reel means that the knife is repeated.
        Assert.True(drawn.Count(card => card is not null) > 1);
        play.TapWhenReady("Spin");
        play.TapWhenReady("TakeFive");
        play.WatchAd();
        play.Wait(1.5f);
        play.Tap("ClaimSpoils");
        // Five were claimed and several showed the knife, yet it stops at its last level.
        Assert.Equal(6, QuietRun.Card("Knife").level);

        QuietRun.GainLevel();
        play.Step(3);
        Hud.ShowUiUpgradeChess();
        Hud.ShowUpgradeElite();
        // Also ends when the clock stops, so that a wrongful pause fails the check below at once
        // and not by running out of time.
        play.WaitUntil(() => !Hud.IsOffering || play.World.Clock.Scale == 0);
        Assert.True(IsPlaying);
    }

    [Fact]
    public void Cards_wait_behind_the_revive_offer()
    {
        using var play = QuietRun.Start();
        PlayerSurvivalMode.instance.TakeDamage(1000);
        play.WaitUntil(() => Hud.popupRevive.Active);
        Hud.ShowUiUpgrade();
        play.Wait(2);
        // The offer is held back, not lost: Card0 can be tapped once he has been revived.
        Assert.False(Hud.popupUpgrade.Owner.Active);

        play.Tap("ReviveAd");
        play.WatchAd();
        play.TapWhenReady("Card0");
        Assert.True(IsPlaying);
    }
}
