/*
 * Leads from a chosen stage to the combat scene by one of two popups. Choose opens the notice
 * while free attempts remain, and otherwise the paid offer; their buttons lead to Exploring and
 * PaidExploring. The stage waits in chosenGate between the popup and SetOut, which passes it to
 * CurrencyManager and loads the scene.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>
/// Replays a cleared stage with endless light: on a free attempt while the day has any, then for crystals.
/// </summary>
public sealed class ExploreBoard : Component, IDailyView
{
    public required StageTable exploreStages;
    public required List<StageSlot> stageSlots;
    public required Label Currentattempts;
    public required SceneObject noticePopup;
    public required SceneObject outofattempt;
    public required float requireCrystal;
    public required Label crystal;

    private int chosenGate;

    private static PlayerActivity Activity => MainData.Instance.playerActivity;

    public void Choose(int gate)
    {
        if (Activity.explore > 0)
        {
            NoticePopup(gate);
        }
        else
        {
            chosenGate = gate;
            OutofAttemptPopup(true);
        }
    }

    public void NoticePopup(int gate)
    {
        chosenGate = gate;
        noticePopup.Active = true;
    }

    public void CloseNoticePopup() => noticePopup.Active = false;

    public void OutofAttemptPopup(bool state)
    {
        outofattempt.Active = state;
        // Price and affordability are worked out on each call, so the offer matches the crystals
        // held when it opens.
        crystal.Text = $"<sprite=0> {Whole.Price(requireCrystal)}";
        crystal.Offer(Till.HasCrystals(requireCrystal));
    }

    /// <summary>Sets out on a free attempt, which is only used up if the run is won.</summary>
    public void Exploring()
    {
        AnalyticsManager.Instance.LogEventWithOneParam($"Explore_Gate{chosenGate}_Using_DailyAttempts");
        SetOut();
    }

    public void PaidExploring()
    {
        // The open popup serves as the lock on paying: SetOut closes it at once, so a second press
        // before the scene changes ends here.
        if (!outofattempt.Active)
        {
            return;
        }

        // Paid attempts have a counter of their own, apart from the free ones in explore.
        if (Activity.paidExplore <= 0)
        {
            Camp.Screen?.ShowPopup("Out of attempt, comeback tomorrow.", 2);
            return;
        }

        AnalyticsManager.Instance.LogEventWithOneParam($"Explore_Gate{chosenGate}_Using_Crystal");
        // With too few crystals nothing is taken and the popup stays open. Otherwise the attempt
        // is used up on departure, before the run's outcome is known.
        if (Till.HasCrystals(requireCrystal))
        {
            Activity.paidExplore--;
            CurrencyManager.Pay(Tag.Crystal, requireCrystal);
            SetOut();
        }
    }

    /// <summary>
    /// Almanac calls this when the day turns, and opening the board calls it too, so the count is
    /// right in both cases.
    /// </summary>
    public void ShowNewDay() =>
        Currentattempts.Text = $"<color=#95ADE0>ATTEMPT: </color>{Activity.explore}/{AdsCD.DailyExplorations}";

    protected override void OnSwitchedOn()
    {
        AnalyticsManager.Instance.LogEventWithOneParam("Explore_OpenPopup");
        ShowNewDay();
        for (var i = 0; i < stageSlots.Count; i++)
        {
            // Slots, stages and saved gates share one index, so both other lists must be at least
            // as long as stageSlots.
            stageSlots[i].Show(exploreStages.Stages[i], MainData.Instance.gates[i].isComplete);
        }

        if (!Activity.tutorialExplore)
        {
            GameplayManager.instance.EndFeatureTutorial();
            Activity.tutorialExplore = true;
            MainData.Instance.Save();
        }
    }

    private void SetOut()
    {
        // The scene changes only with the next frame, and a second press must not pay again.
        noticePopup.Active = outofattempt.Active = false;
        // The flag and the gate are set before the load is requested, as they carry the choice out
        // of this scene.
        StatManager.instance.isExplore = true;
        CurrencyManager.instance.gate = chosenGate;
        World.Scenes.Load(SceneIndex.Combat);
    }
}
