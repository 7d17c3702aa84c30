/*
 * Routes requests from the run to a stage's HUD and popups, and stages the run's opening. OnCreate
 * puts the component in the world's slots, where Instance looks it up, so it has to be created
 * before others ask for it. The opening goes in steps: ShowBeginCombatScene plays the clip and
 * picks the hints, ShowBeginCombatScene_End may halt the clock for the lamp's lesson, and
 * ShowEndBeginCombatScene plays the closing clip and turns on the health bar and the light's
 * effect.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>The one way to a stage's HUD and popups. Its animator plays the run's opening and the lamp's end.</summary>
public sealed class CombatScene_UIManager : Component
{
    private const int LampDialog = 7;

    public required CS_GameplayPanel GameplayPanel;
    public required CS_PopupOutOfLight CS_PopupOutOfLight;
    public required CS_PopupDeath CS_PopupDeath;
    public required CS_PopupWin CS_PopupWin;
    public required CS_PopupLoading CS_PopupLoading;
    public required CS_PopupSetting CS_PopupSetting;
    public required CS_PopupPowerUp CS_PopupPowerUp;
    public required CS_PopupRewardChest CS_PopupRewardChest;
    public required CS_PopUpPowerUp_NotEnoughGem CS_PopUpPowerUp_NotEnoughGem;
    public required CS_PopupRandomWeapon CS_PopupRandomWeapon;
    public required CS_PopupRandomWeaponResult CS_PopupRandomWeaponResult;
    public required CS_PopUpEndTutorial CS_PopUpEndTutorial;
    public required CS_BeginCombatScene CS_BeginCombatScene;
    /// <summary>
    /// Shared with CS_PopupOutOfLight, which plays "OutOfTime" and "Revive" on it, so those states
    /// have to stay in this animator beside the opening's two.
    /// </summary>
    public required Animator anim;

    public static CombatScene_UIManager Instance => World.Current.Slots.Get<CombatScene_UIManager>();

    /// <summary>
    /// Both halves of the opening ask this. The cover raised by ShowBeginCombatScene is lifted by
    /// the dialog of ShowBeginCombatScene_End, so the answer has to stay the same between the two
    /// calls.
    /// </summary>
    private static bool TeachesTheLamp => CombatScene_GameManager.Instance.IdMap == CombatScene_GameManager.FirstMap
        && !MainData.Instance.playerActivity.isFinishTutorialGamePlay_Light;

    /// <summary>
    /// Even with true, the revive is offered only if an ad is ready; the countdown then starts at
    /// 5.9 seconds instead of 3.9.
    /// </summary>
    public void ShowPopupOutOfLight(bool reward) => CS_PopupOutOfLight.Open(reward);

    public void ShowPopupDeath() => CS_PopupDeath.Open();

    public void ShowPopupWin() => CS_PopupWin.Open();

    public void ShowPopupLoading() => CS_PopupLoading.Open();

    public void ShowPopupSetting() => CS_PopupSetting.Open();

    public void ShowPopupPowerUp() => CS_PopupPowerUp.Open();

    public void ShowPopupPowerUP_NotEnoughGem() => CS_PopUpPowerUp_NotEnoughGem.Open();

    public void ShowPopupRewardChest() => CS_PopupRewardChest.Open();

    public void ShowRandomWeapon() => CS_PopupRandomWeapon.Open();

    public void ShowPopupRandomWeaponResult(int id) => CS_PopupRandomWeaponResult.Open(id);

    public void ShowPopUpEndTutorial() => CS_PopUpEndTutorial.Open();

    /// <summary>Closes those that are open, but for the chest, the weapon's result and the tutorial's end.</summary>
    public void CloseAllPopup()
    {
        BasePopUp[] popups =
        [
            CS_PopupOutOfLight, CS_PopupDeath, CS_PopupWin, CS_PopupLoading, CS_PopupSetting, CS_PopupPowerUp,
            CS_PopUpPowerUp_NotEnoughGem, CS_PopupRandomWeapon,
        ];
        // The test for open popups matters, because Close does more than hide: on the death and
        // out-of-light popups it fades out and then calls Game.EndGame, whether or not they were
        // showing.
        foreach (var popup in popups.Where(static popup => popup.Owner.Active))
        {
            popup.Close();
        }
    }

    public void CloseAllPanel() => GameplayPanel.Close();

    public void OpenGameplayPanel()
    {
        // The closing has to come first, or it would shut the HUD that is being opened.
        CloseAllPanel();
        CloseAllPopup();
        GameplayPanel.Open();
    }

    /// <summary>Names the stage and shows the way out of the safe zone.</summary>
    public void ShowBeginCombatScene()
    {
        anim.Play("BeginScene");
        CS_BeginCombatScene.Open();

        // The keys can walk the hunter out while his weapon is on show, and nothing would take the hints away.
        var waiting = CombatScene_GameManager.Instance.State == CombatSceneState.Safezone;
        var trained = MainData.Instance.playerActivity.isFinishTutorialGamePlay;
        // At most one hint shows: in the safe zone, a trained hunter gets the normal one and an
        // untrained hunter the other; elsewhere both are off. The lamp's clock stays hidden from
        // the untrained, for whom SetLightDuration writes only "∞".
        GameplayPanel.tutorial_Normal.Active = waiting && trained;
        GameplayPanel.tutorial_InGoing.Active = waiting && !trained;
        GameplayPanel.lightDuration.Active = trained && !CombatScene_GameManager.Instance.marketingMap;
        if (TeachesTheLamp)
        {
            GameplayPanel.BG_TutorialLight.Active = true;
            GameplayPanel.btnSetting.Owner.Active = false;
        }
    }

    /// <summary>Called by the opening's clip: on the first stage, Dido explains the lamp.</summary>
    public void ShowBeginCombatScene_End()
    {
        if (!TeachesTheLamp)
        {
            return;
        }

        // Play stands still from here until the dialog's callback sets the scale back to 1, so
        // that callback has to run for the stage to go on.
        World.Clock.Scale = 0;
        DialogManager.instance.GetDialog(LampDialog, null, () =>
        {
            World.Clock.Scale = 1;
            GameplayPanel.BG_TutorialLight.Active = false;
        });
    }

    public void ShowEndBeginCombatScene()
    {
        anim.Play("EndBeginScene");
        PlayerCombat.Instance.HealthBar.sldHealthBar.Owner.Active = true;
        LightFollowPlayer.Instance.VFX.Active = true;
    }

    protected override void OnCreate() => World.Slots.Set(this);
}
