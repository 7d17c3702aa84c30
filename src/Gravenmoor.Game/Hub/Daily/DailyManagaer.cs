/*
 * Runs the daily board on top of the save. Claimed missions add tickets, the gauge counts up to
 * the new total, and only when it arrives do the chests within reach become claimable. Switching
 * the board on redraws it all through ShowNewDay. Missions, rows, chests and save records are
 * matched by index alone, so their lists must keep the same order.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The daily board: finished missions are claimed for tickets, and every ten tickets open a chest.</summary>
public sealed class DailyManagaer : Component, IHubPanel, IDailyBoard, IDailyView
{
    private const int TicketsPerChest = 10;
    private const float CountSeconds = 0.25f;

    public required MissionTable table;
    public required Gauge ticketSlider;
    public required Label currentTickets;
    public required List<TicketChest> chests;
    public required List<MissionRow> dailytask;

    /// <summary>The dot on each tab, and the page of missions that it speaks for.</summary>
    public required Dictionary<SceneObject, SceneObject> tabDots;

    /// <summary>
    /// Null while Enlist has put no board into the current world's slots.
    /// </summary>
    public static DailyManagaer? instance => World.Current.Slots.Find<DailyManagaer>();

    private static MainData Save => MainData.Instance;

    /// <summary>
    /// The top of the gauge: five chests would make it 50.
    /// </summary>
    private int MostTickets => chests.Count * TicketsPerChest;

    public void Enlist()
    {
        World.Slots.Set(this);
        World.Slots.Set<IDailyBoard>(this);
    }

    public void CloseDailyPopup()
    {
        Owner.Active = false;
        HidePreviews();
    }

    /// <summary>Rebuilds the rows from the save, marking the missions that have reached their goal.</summary>
    public void CheckTask()
    {
        // Each row in turn goes to the bottom of its page, so the claimed ones end up below the rest.
        foreach (var row in dailytask.OrderBy(row => Save.dailyMissionTask[row.index].hadClaim))
        {
            var (mission, record) = (table.Tasks[row.index], Save.dailyMissionTask[row.index]);
            // Only a mission still running can become done, and reaching the goal exactly is
            // enough. The flag is stored, so later refreshes skip this step and do not save again.
            if (record is { isDone: false, hadClaim: false } && record.progress >= mission.progressMax)
            {
                record.isDone = true;
                Save.Save();
            }

            row.Show(mission, record);
            row.Owner.MoveToIndex(int.MaxValue);
        }

        foreach (var (dot, page) in tabDots)
        {
            // Reads the button state that Show has just set, so this loop must come after the rows
            // are redrawn.
            dot.Active = page.AllBelow<MissionRow>().Exists(row => row.claim_bttn.Owner.Active);
        }

        GameplayManager.instance.CheckDaily();
    }

    /// <summary>
    /// Does nothing unless the mission is done and unclaimed, so a second press cannot add the
    /// tickets again.
    /// </summary>
    public void ClaimReward(int index)
    {
        if (Save.dailyMissionTask[index] is not { isDone: true, hadClaim: false } record)
        {
            return;
        }

        AnalyticsManager.Instance.LogEventWithOneParam($"Daily_FinishTask_{index}");
        Save.playerActivity.ticket += table.Tasks[index].rewardAmount;
        record.hadClaim = true;
        Save.Save();
        UpdateTicketCount();
        CheckTask();
    }

    /// <summary>Opens a chest that is ready; any other shows what is in it.</summary>
    public void ClaimTicketReward(int id)
    {
        // Closing the bubbles first leaves at most the one opened below, and stops its earlier
        // sequence if the same chest is pressed twice.
        HidePreviews();
        if (Save.ticketRewards[id] is not { canClaim: true, hadClaim: false } record)
        {
            chests[id].Preview(table.Chests[id]);
            return;
        }

        // The claim is stored before Pay runs, so a repeated call finds hadClaim set and only
        // previews the chest.
        record.hadClaim = true;
        Save.Save();
        AnalyticsManager.Instance.LogEventWithOneParam($"Daily_ClaimChest_{id}");
        UpdateTicketReward();
        table.Chests[id].Pay();
    }

    public void UpdateTicketCount()
    {
        // Only the display is capped: with four chests, 47 tickets show as 40 while the save keeps
        // 47.
        var shown = Math.Min(Save.playerActivity.ticket, MostTickets);
        currentTickets.Text = $"{shown}";
        ticketSlider.Max = MostTickets;
        // Stops a count still under way, so that two tweens do not drive the gauge at once. The
        // new one starts from wherever the gauge stands.
        Owner.CancelTweens();
        Owner.TweenValue(ticketSlider.Value, shown, CountSeconds, count => ticketSlider.Value = count)
            .Then(() => UnlockChests(shown));
    }

    public void UpdateTicketReward()
    {
        // Zip ends with the shorter list, so a chest without a record is left as it is.
        foreach (var (chest, record) in chests.Zip(Save.ticketRewards))
        {
            chest.Show(record);
        }
    }

    public void ShowNewDay()
    {
        UpdateTicketCount();
        UpdateTicketReward();
        CheckTask();
    }

    protected override void OnSwitchedOn() => ShowDailyPopup();

    private void ShowDailyPopup()
    {
        AnalyticsManager.Instance.LogEventWithOneParam("Daily_OpenPopup");
        ShowNewDay();
        // The first opening ends the lesson that pointed here, and the saved flag keeps it from
        // being offered again.
        if (!Save.playerActivity.tutorialDaily)
        {
            GameplayManager.instance.EndFeatureTutorial();
            Save.playerActivity.tutorialDaily = true;
            Save.Save();
        }
    }

    private void UnlockChests(int tickets)
    {
        // Whole tens count, from the first chest on: 23 tickets give 23 / 10 = 2, so chests 0 and
        // 1 are unlocked.
        foreach (var (chest, record) in chests.Zip(Save.ticketRewards).Take(tickets / TicketsPerChest))
        {
            // Only a chest newly within reach pulses; those unlocked earlier stay still.
            if (!record.canClaim)
            {
                record.canClaim = true;
                chest.Pulse();
            }
        }

        UpdateTicketReward();
    }

    private void HidePreviews() => chests.ForEach(chest => chest.HidePreview());
}
