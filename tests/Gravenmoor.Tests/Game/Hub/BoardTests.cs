/*
 * Checks the camp's three boards: bounties, daily missions with their ticket chests, and
 * explorations. The tests prepare the save, open a board by tapping its button and then compare
 * the wallet, the saved flags and the rows on screen. Several repeat a claim by calling the
 * board's method straight after the tap, which gets past the state of the button and tests the
 * rule in the code itself. Time moves by Wait for countdowns and by the Calendar for a change of
 * day.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Hub;

public sealed class BoardTests
{
    private static MainData Save => MainData.Instance;

    [Fact]
    public void Each_board_is_reached_through_its_introduction_and_a_bounty_pays_once()
    {
        using var play = Playtest.Game(1, save =>
        {
            var gate = save.PastTutorials().WithStagesCleared(2).gates[0];
            gate.canClaim = gate.haveReward = true;
            save.gates[1].best = 1;
        });
        // The daily board stays shut until the bounty board has been introduced.
        Assert.False(play.CanTap("DailyButton"));

        play.TapWhenReady("BountyButton");
        play.Wait(1);
        play.Tap("ClaimBounty1");
        // Claims the same bounty again without the button; the 150 silver and 2 runes below must
        // not double.
        BountyBoard.instance?.Claim(0);
        Assert.Equal((150, 2), (CurrencyManager.GetCurrency(Tag.Silver), CurrencyManager.GetCurrency(Tag.Runes)));
        play.TapWhenReady("TakeReward");
        // The text stops before the last digit, so any time from 02:59:50 to 02:59:59 matches and
        // the test does not hang on one frame.
        play.WaitUntil(() => play.Sees("02:59:5"));
        play.Tap("BountyBoard/Close");

        play.TapWhenReady("DailyButton");
        play.TapWhenReady("ClaimMission8");
        using var next = play.Restart();
        next.TapWhenReady("ExploreButton");
        next.Wait(1);
        Assert.False(next.CanTap("Explore3"));
        next.Tap("Explore2");
        next.TapWhenReady("StartExploring");
        next.WaitUntil(() => next.World.Scenes.Index == SceneIndex.Combat);
        // The boards count from 1 and gates from 0, so Explore2 leads to gate 1.
        Assert.Equal(
            (true, 1, 2), (StatManager.instance.isExplore, CurrencyManager.instance.gate, Save.playerActivity.explore));
    }

    [Fact]
    public void Tickets_that_pass_a_chest_open_it_and_nothing_is_claimed_twice()
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(1));
        Save.playerActivity.ticket = 18;
        play.TapWhenReady("DailyButton");
        play.Wait(1);

        play.Tap("ClaimMission0");
        // Mission 0 pays 5 tickets, so 18 become 23; a second payment would make 28.
        DailyManagaer.instance?.ClaimReward(0);
        play.Wait(1);
        Assert.Equal(23, Save.playerActivity.ticket);
        Assert.Equal([true, true, false, false], Save.ticketRewards.Select(chest => chest.canClaim));

        play.Tap("Chest1");
        play.TapWhenReady("TakeReward");
        // Chest1 is open already, so this tap must add nothing to the 15 crystals counted at the
        // end.
        play.Tap("Chest1");
        play.Tap("Chest2");
        Assert.Equal(15, CurrencyManager.GetCurrency(Tag.Crystal));
    }

    [Fact]
    public void A_chests_preview_leaves_the_tabs_in_view()
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(1));
        play.TapWhenReady("DailyButton");
        play.Wait(1);

        var tabs = play.World.Scenes.All<Toggle>().Select(tab => tab.Owner.Find<Widget>()!).Where(tab => tab.IsShown)
            .ToList();
        foreach (var chest in play.World.Scenes.All<TicketChest>().ToList())
        {
            play.Tap(chest.chest.Owner.Name);
            play.Wait(0.4f);
            var bubble = chest.rewardDetail.Find<Widget>()!.Bounds;
            // Within gives the overlap of the two rectangles, and an empty one means that the
            // preview covers no part of the tab.
            Assert.All(tabs, tab => Assert.True(bubble.Within(tab.Bounds).IsEmpty, $"{chest.Owner.Name}, {tab.Owner.Name}"));
        }
    }

    [Fact]
    public void A_claimed_mission_sinks_to_the_bottom_until_the_next_day()
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(1));
        play.TapWhenReady("DailyButton");
        play.Wait(1);
        var row = play.First<DailyManagaer>().dailytask.Single(row => row.index == Missions.LogIn).Owner;

        play.Tap("ClaimMission0");
        // The order of children is the order of rows, so the last child is the bottom row.
        Assert.Same(row, row.Parent?.Children[^1]);

        // A new day makes the mission claimable again, which brings its row back to the top.
        play.Calendar.Advance(TimeSpan.FromDays(1));
        play.Wait(0.1f);
        Assert.Same(row, row.Parent?.Children[0]);
    }

    [Fact]
    public void A_bounty_that_cools_off_before_the_hunters_eyes_wants_its_boss_killed_again()
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(1));
        var gate = Save.gates[0];
        (gate.canClaim, gate.haveClaim, gate.claimTime) = (true, true, 4);
        play.TapWhenReady("BountyButton");
        var row = play.First<BountyBoard>().bossSlots[0];
        Assert.True(row.countdown_text.Owner.Active);

        // The countdown had 4 seconds left, so it runs out while the board is open and the row has
        // to change without being reopened.
        play.Wait(5);

        // With canClaim cleared and the time set back to its full length, waiting alone cannot
        // bring the bounty back.
        Assert.Equal((false, false, _Gate.BountySeconds), (gate.canClaim, gate.haveClaim, gate.claimTime));
        Assert.True(row.defeatboss.Active && !row.claimButton.Active && !row.countdown_text.Owner.Active);
    }

    /// <summary>
    /// The price is 20 crystals and one paid attempt; 19 crystals or no attempt keeps the hunter at
    /// home.
    /// </summary>
    [Theory]
    [InlineData(20, 1, true)]
    [InlineData(40, 2, true)]
    [InlineData(19, 1, false)]
    [InlineData(20, 0, false)]
    public void A_paid_exploration_needs_the_crystals_and_an_attempt(int crystals, int attempts, bool setsOut)
    {
        using var play = Playtest.Game(1, save => save.WithBuiltCamp(2).WithCurrency(Tag.Crystal, crystals));
        (Save.playerActivity.explore, Save.playerActivity.paidExplore) = (0, attempts);

        play.TapWhenReady("ExploreButton");
        play.Wait(1);
        play.Tap("Explore1");
        var board = play.First<ExploreBoard>();
        play.TapWhenReady("PayToExplore");
        // Pays again before the scene changes. With 40 crystals and 2 attempts a second payment
        // could be afforded, yet only 20 may be taken.
        board.PaidExploring();
        play.Step();

        Assert.Equal(setsOut, play.World.Scenes.Index == SceneIndex.Combat);
        Assert.Equal(setsOut ? crystals - 20 : crystals, CurrencyManager.GetCurrency(Tag.Crystal));
    }
}
