/*
 * Draws the chests of one mode and pays them out when pressed. UpdateProgress marks a chest as
 * earned, UpdateMapReward redraws the row, and PressChest sends a press through Claim, which
 * either pays or only previews. A chest's id is its index in the buttons, the saved records, the
 * stage's rewards and the event names alike, so these lists must keep the same order.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Survival;

// The three chests of the stage and mode that are shown.
public sealed partial class SMMapManager
{
    private static readonly string[] ClaimEvents = ["Map_Reward_2m_", "Map_Reward_6m_", "Map_Reward_Clear_"];

    public required List<StageChest> listRewardButton;
    public required Gauge rewardSlider;

    /// <summary>
    /// Follows what UpdateMapReward last drew, so a press claims from the mode whose chests are on
    /// view.
    /// </summary>
    private int shownDifficulty = Normal;

    public void UpdateMapReward(int difficulty)
    {
        if (Chests(difficulty) is not { } chests)
        {
            return;
        }

        shownDifficulty = difficulty;
        foreach (var (id, chest) in listRewardButton.Index())
        {
            chest.Show(chests[id]);
        }

        // Counts earned chests whether or not they were claimed, so claiming one does not lower
        // the gauge.
        rewardSlider.Value = chests.Count(chest => chest.canClaim);
    }

    public void PressChest(int id)
    {
        if (shownDifficulty == Hard)
        {
            ClaimMapHardReward(id);
        }
        else
        {
            ClaimMapNormalReward(id);
        }
    }

    public void ClaimMapNormalReward(int id) =>
        Claim(Normal, id, Record.listRewardNormal[id], listMapSMReward[currentMap].listRewardNormal[id]);

    public void ClaimMapHardReward(int id) =>
        Claim(Hard, id, Record.listRewardHard[id], listMapSMReward[currentMap].listRewardHard[id]);

    /// <summary>Marks a chest of the present stage as earned.</summary>
    public void UpdateProgress(int difficulty, int id)
    {
        Chests(difficulty)?[id].canClaim = true;
        UpdateMapReward(difficulty);
        MainData.Instance.Save();
    }

    private List<TicketReward>? Chests(int difficulty) => difficulty switch
    {
        Normal => Record.listRewardNormal,
        Hard => Record.listRewardHard,
        _ => null,
    };

    private void Claim(int difficulty, int id, TicketReward chest, RewardMap reward)
    {
        listRewardButton.ForEach(other => other.preview.Hide());
        // A chest not yet earned, or already emptied, only shows its contents.
        if (!chest.canClaim || chest.hadClaim)
        {
            listRewardButton[id].preview.Show(reward);
            return;
        }

        if (difficulty == Normal)
        {
            AnalyticsManager.Instance.LogEventWithOneParam($"{ClaimEvents[id]}{currentMap}");
        }

        // Set before paying, so another press ends in the preview branch above.
        chest.hadClaim = true;
        MainData.Instance.Save();
        UpdateMapReward(difficulty);
        World.Audio.Play("Sounds/World/Chest");
        new Reward { silver = reward.silverAmount, crystal = reward.crystalAmount }.Pay();
    }
}
