namespace Gravenmoor.Game.Hub;

/// <summary>The board of wanted bosses, with a row for each stage.</summary>
public sealed class BountyBoard : Component
{
    public required StageTable bosses;
    public required List<BossSlot> bossSlots;

    /// <summary>Points at the first bounty when the board is first opened.</summary>
    public required SceneObject hand;

    public static BountyBoard? instance => World.Current.Slots.Find<BountyBoard>();

    private static MainData Save => MainData.Instance;

    public void ShowRows()
    {
        for (var i = 0; IsRunning && i < bossSlots.Count; i++)
        {
            bossSlots[i].Show(bosses.Stages[i], Save.gates[i]);
        }
    }

    public void Claim(int stage)
    {
        if (Save.gates[stage] is not { canClaim: true, haveClaim: false } gate)
        {
            return;
        }

        hand.Active &= stage != 0;
        AnalyticsManager.Instance.LogEventWithOneParam($"Bounty_Claim_Stage_{stage + 1}");
        gate.haveClaim = true;
        gate.haveReward = false;
        bosses.Stages[stage].Bounty.Pay();
        GameplayManager.instance.CheckBounty();
        Missions.Complete(Missions.CollectBounty);
        Save.Save();
        Camp.DailyBoard?.CheckTask();
        ShowRows();
    }

    protected override void OnCreate() => World.Slots.Set(this);

    protected override void OnSwitchedOn()
    {
        AnalyticsManager.Instance.LogEventWithOneParam("Bounty_OpenPopup");
        ShowRows();
        if (!Save.playerActivity.tutorialBounty)
        {
            GameplayManager.instance.EndFeatureTutorial();
            hand.Active = true;
            Save.playerActivity.tutorialBounty = true;
            Save.Save();
        }
    }

    protected override void OnSwitchedOff()
    {
        // It also goes off with the scene, and then there is no one to introduce the next board to.
        if (!Owner.Active && !Save.playerActivity.tutorialDaily)
        {
            GameplayManager.instance.DailyTutorial();
        }
    }
}
