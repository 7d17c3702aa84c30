/*
 * Works the camp's boards, the exploration and the crystal shop by tapping named buttons.
 * ReadTheBoards decides from the save which boards are worth opening, and Claim opens one, taps
 * its claims and settles back in the camp. The claims are passed as functions, so that they are
 * read from the save afresh after a tap.
 */
using Gravenmoor.Game.Hub;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Playthrough;

/// <summary>The boards and the shop.</summary>
public static class CampBoards
{
    private const float Reading = 0.7f;

    private static MainData Save => MainData.Instance;

    extension(Playtest play)
    {
        /// <summary>Opens each board that is new or has something to claim, and claims it.</summary>
        public void ReadTheBoards()
        {
            var activity = Save.playerActivity;
            if (!activity.tutorialBounty || Save.gates.Exists(gate => gate.haveReward))
            {
                // Bounty buttons count from 1, so the gate at index 0 has ClaimBounty1; the daily
                // buttons below use the index as it is.
                play.Claim("Bounty", () => Save.gates.Index().Where(gate => gate.Item.haveReward)
                    .Select(gate => $"ClaimBounty{gate.Index + 1}"));
            }

            if (!activity.tutorialDaily || DailyClaims().Any())
            {
                play.Claim("Daily", DailyClaims);
            }

            if (!activity.tutorialExplore)
            {
                // With no claims to tap, the board is just opened, read and closed.
                play.Claim("Explore", () => []);
            }
        }

        /// <summary>Explores the first stage, and tells whether he beat its boss.</summary>
        public bool Explore()
        {
            play.TapInTurn("ExploreButton", "Explore1", "StartExploring");
            play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Combat);
            return new StagePlayer(play).Play().Ending == Ending.Won;
        }

        public void BuyCrystals()
        {
            var crystals = CurrencyManager.GetCurrency(Tag.Crystal);
            play.TapInTurn("ShopButton", "Buy_crystal_pack1", "ConfirmPurchase");
            // The balance from before the purchase is the yardstick, since a tap alone does not
            // prove that the crystals came.
            play.ReadUntil(() => CurrencyManager.GetCurrency(Tag.Crystal) > crystals, "the crystals");
            play.SettleInCamp();
        }

        private void TapInTurn(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                play.Wait(Reading);
                play.TapThrough(button);
            }
        }

        private void Claim(string board, Func<IEnumerable<string>> claims)
        {
            // If the board's button cannot be tapped now, the board is skipped without an error.
            if (!play.TapAny($"{board}Button"))
            {
                return;
            }

            // One pass taps at most one claim, then waits until Close is within reach again, which
            // clears rewards lying over the board. Two claims that go through take three passes,
            // the last finding nothing to tap.
            do
            {
                play.Wait(Reading);
                play.ReadUntil(() => play.CanTap($"{board}Board/Close"), $"the board '{board}'");
            }
            while (play.TapAny([.. claims()]));

            play.SettleInCamp();
        }
    }

    private static IEnumerable<string> DailyClaims() =>
    [
        .. Save.dailyMissionTask.Index().Where(task => task.Item is { isDone: true, hadClaim: false })
            .Select(task => $"ClaimMission{task.Index}"),
        .. Save.ticketRewards.Index().Where(chest => chest.Item is { canClaim: true, hadClaim: false })
            .Select(chest => $"Chest{chest.Index}"),
    ];
}
