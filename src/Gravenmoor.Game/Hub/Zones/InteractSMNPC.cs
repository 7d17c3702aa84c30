/*
 * Answers a visit to the mysterious man in one of three ways: the map if his introduction is done,
 * the introduction if the player has earned it, or else a hint. Talk leads through the dialogs one
 * by one, and EndTalk frees the hunter and opens the map.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>Where the mysterious man offers his trials.</summary>
public sealed class InteractSMNPC : StationZone
{
    /// <summary>The stage that must have been tried before he will talk.</summary>
    public const int Stage = 2;

    private const int FirstDialog = 13;
    private const int LastDialog = 16;

    /// <summary>
    /// Gates count from 0, so gate 2 is the "stage 3" of the hint.
    /// </summary>
    public static bool IsEarned => Save.gates[Stage].best > 0;

    public void TutorialDialogSM()
    {
        Notification.instance.FinishNotification();
        Talk(FirstDialog);
    }

    /// <summary>
    /// The flag goes straight to Moving: false freezes the hunter and true frees him.
    /// </summary>
    public void StopMovement(bool state) => GameplayManager.instance.player.Moving(state);

    protected override void Serve()
    {
        Report("Base_Survival_Npc");
        if (Save.playerActivity.sm_tutorial)
        {
            OpenMap();
        }
        else if (IsEarned)
        {
            TutorialDialogSM();
        }
        else
        {
            UIManager.instance.ShowPopup("Play stage 3 for the first time to unlock!", 2);
        }
    }

    /// <summary>
    /// Each dialog passes on the next, 13 to 14 and so on; 16 passes on EndTalk.
    /// </summary>
    private void Talk(int dialog) => DialogManager.instance.GetDialog(
        dialog, () => StopMovement(false), dialog < LastDialog ? () => Talk(dialog + 1) : EndTalk);

    private void EndTalk()
    {
        StopMovement(true);
        OpenMap();
        Notification.instance.HideNotification(null);
    }

    private void OpenMap() => World.Slots.Find<ISurvivalMap>()?.ShowSMPopup();
}
