/*
 * Drives the camp's feature menu from the save. The small checks set the dots, while
 * CheckFeatureMenu leads the player through bounty, daily and exploration in that order, by their
 * tutorial flags. Each lesson highlights one button, and EndFeatureTutorial clears that away once
 * the board is opened. The remaining shows announce the stranger and new places, turning to them
 * with Glance.
 */
namespace Gravenmoor.Game.Hub;

// The feature menu with its dots and lessons, and the shows that announce something new.
public sealed partial class GameplayManager
{
    private const int ExplorationStage = 1;
    private const string StrangerIsKnown = "isFinishTut";

    public required SceneObject dailyNoti;
    public required SceneObject bountyNoti;
    public required SceneObject exploreNoti;
    public required SceneObject shopFreeSilverNoti;
    public required SceneObject FeatureMenu;
    public required Fader HighlightFetureMenu;
    public required Button daily;
    public required Button bounty;
    public required Button explore;

    /// <summary>
    /// Looked up afresh on each use, so it follows the current world.
    /// </summary>
    private Animator Stranger => SM_NPC_List[Activity.currentWorld];

    public void CheckBounty() => bountyNoti.Active = Save.gates.Exists(gate => gate.haveReward);

    /// <summary>
    /// Goes by isDone rather than progress, so a mission at its goal counts only once it has been
    /// marked, as DailyManagaer.CheckTask does.
    /// </summary>
    public void CheckDaily() => dailyNoti.Active = Save.dailyMissionTask.Exists(task => task.isDone && !task.hadClaim);

    public void CheckExplore() => exploreNoti.Active = Activity.explore > 0;

    public void CheckIAPShop() => shopFreeSilverNoti.Active = !Save.shopData.freesilver;

    /// <summary>Shows the boards that the player has met, and points at the next one.</summary>
    public void CheckFeatureMenu()
    {
        FeatureMenu.Active = bounty.Owner.Active = true;
        // One lesson at a time: while the bounty flag is unset, the daily board is not introduced,
        // and exploration waits for both.
        if (!Activity.tutorialBounty)
        {
            Introduce(bounty);
        }
        else if (!Activity.tutorialDaily)
        {
            DailyTutorial();
        }
        else
        {
            daily.Owner.Active = true;
            OfferExploration();
        }

        if (Activity.sm_tutorial && InteractSMNPC.IsEarned)
        {
            SM_Zone.Active = true;
            Stranger.Set(StrangerIsKnown, true);
        }
    }

    public void DailyTutorial()
    {
        // Locked so that the lesson's own button is the one to press; EndFeatureTutorial makes it
        // usable again.
        bounty.Usable = false;
        Introduce(daily);
    }

    public void ExploreTutorial()
    {
        daily.Usable = bounty.Usable = false;
        Introduce(explore);
    }

    /// <summary>A board calls this when it is first opened.</summary>
    public void EndFeatureTutorial()
    {
        HighlightFetureMenu.Owner.Active = false;
        // Explore is left out because no lesson here locks it.
        daily.Usable = bounty.Usable = true;
        HideHandChild();
    }

    public void SM_Tutorial()
    {
        // The flag is only read here, so the show can repeat until it is set elsewhere.
        if (Activity.sm_tutorial || !InteractSMNPC.IsEarned)
        {
            return;
        }

        // With no display time the banner stays until it is hidden.
        Notification.instance.Noti("Talk with the mysterios man.", "", null, null);
        Stranger.Owner.Active = true;
        Stranger.Trigger("isAppear");
        Stranger.Set(StrangerIsKnown, true);
        SM_Zone.Active = true;
        Glance(Stranger.Owner, 4);
    }

    public void TutorialUnlockWorld2()
    {
        if (Save.gates[GateManager.LastOfFirstWorld].isComplete && !Activity.tutorialWorld2)
        {
            Glance(telePortal[0], 2);
            UIManager.instance.ShowPopup("New World Unlocked!", 3);
        }
    }

    public void UnlockNewBaseTutorials(SceneObject? unlockzone)
    {
        if (unlockzone is not null)
        {
            Glance(unlockzone, 1);
        }
    }

    public void ResetSM()
    {
        Activity.sm_tutorial = false;
        Save.gates[InteractSMNPC.Stage].best = 0;
        Save.Save();
    }

    private void OfferExploration()
    {
        // Exploration needs a best result above zero at gate index 1, the second gate; until then
        // its button is not switched on here.
        if (Save.gates[ExplorationStage].best <= 0)
        {
            return;
        }

        if (!Activity.tutorialExplore)
        {
            ExploreTutorial();
        }

        // Reached with or without the lesson, so players who finished it still get the button, the
        // stranger and his zone.
        explore.Owner.Active = Stranger.Owner.Active = SM_Zone.Active = true;
    }

    /// <summary>
    /// Locking the other buttons is left to the caller.
    /// </summary>
    private void Introduce(Button feature)
    {
        HighlightFetureMenu.Appear(1);
        feature.Owner.Active = true;
        PlaceTutorialHand(feature.Owner);
    }
}
