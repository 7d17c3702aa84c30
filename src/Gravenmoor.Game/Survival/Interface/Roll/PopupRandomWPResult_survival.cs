using Gravenmoor.Game.Combat;
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Survival;

/// <summary>Presents the rolled weapon. Closing it starts the run, the first time after a word from its host.</summary>
public sealed class PopupRandomWPResult_survival : WeaponResultPopup
{
    private const int FirstRunDialog = 0;

    /// <summary>By id, what is said of the weapons that work differently here than in a stage.</summary>
    public Dictionary<int, string> descriptions = [];

    protected override string Describe(int id) => descriptions.GetValueOrDefault(id) ?? base.Describe(id);

    protected override void OnClosed()
    {
        var activity = MainData.Instance.playerActivity;
        if (activity.sm_tutorial)
        {
            StartRun();
            return;
        }

        activity.sm_tutorial = true;
        activity.sm_tutorial_step = 0;
        MainData.Instance.Save();
        DialogManager.instance.GetDialog(FirstRunDialog, null, () =>
        {
            StartRun();
            SurvivalModeUi.Instance.dragToMove.Active = true;
        });
    }

    private void StartRun()
    {
        SurvivalModeUi.Instance.StartGame();
        Owner.Parent?.Active = false;
    }
}
