using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

// The lamp, which limits how long the hunter may stay.
public sealed partial class CombatScene_GameManager
{
    /// <summary>With so many seconds left the lamp gutters, and the way home opens.</summary>
    public const float LastLight = 5;

    private const float SpentLight = -0.1f;
    private const float PowerUpOfferedAfter = 5;
    private const int LampDialog = 8;

    private bool watchLightTutorial;

    /// <summary>The seconds of light that this run began with.</summary>
    public float lightDuration { get; private set; }

    /// <summary>The seconds of light left.</summary>
    public float currentLightTime
    {
        get;
        set
        {
            field = value;
            Screen.GameplayPanel.SetLightDuration(value, lightDuration);
        }
    }

    public bool IsLightBurning =>
        State == CombatSceneState.Battle && Activity.isFinishTutorialGamePlay && !StatManager.instance.isExplore;

    public void SetLightDuration(float duration) => currentLightTime = lightDuration = duration;

    /// <summary>Adds light, even beyond what the run began with.</summary>
    public void BonusLightDuration(float bonus) => currentLightTime += bonus;

    private void BurnLight()
    {
        if (!IsLightBurning || currentLightTime <= 0)
        {
            return;
        }

        currentLightTime -= World.Clock.Delta;
        if (currentLightTime <= 0)
        {
            RunOutOfLight();
        }

        var hud = Screen.GameplayPanel;
        if (currentLightTime <= lightDuration - PowerUpOfferedAfter && hud.GetPowerUpButtonStatus()
            && Activity.isPowerUp == 0 && Activity.isFinishTutorialGamePlay_Light)
        {
            hud.OpenPowerUpButton();
        }

        var isLow = currentLightTime <= LastLight;
        GateEnd.Active = isLow;

        // The lesson waits for a chest's offer: both pause play, and the first to end would resume it under the other.
        if (isLow && IdMap == FirstMap && !Activity.isFinishTutorialGamePlay_Light && !watchLightTutorial
            && !Screen.CS_PopupRewardChest.IsStanding)
        {
            ExplainTheLamp(hud);
        }
    }

    private void RunOutOfLight()
    {
        currentLightTime = SpentLight;
        if (!Player.instance.isDead)
        {
            State = CombatSceneState.EndGame;
            PlayerCombat.Instance.HealthBar.Owner.Active = false;
            Screen.ShowPopupOutOfLight(Activity.finishTutorial != 0 && !isRevived);
        }
    }

    private void ExplainTheLamp(CS_GameplayPanel hud)
    {
        hud.txtLightDuration.Color = hud.outTimeColor;
        World.Clock.Scale = 0;
        hud.BG_TutorialLight.Active = true;
        watchLightTutorial = true;
        currentLightTime = LastLight;
        DialogManager.instance.GetDialog(LampDialog, null, () =>
        {
            World.Clock.Scale = 1;
            hud.BG_TutorialLight.Active = false;
            Activity.isFinishTutorialGamePlay_Light = true;
            MainData.Instance.Save();
        });
    }
}
