/*
 * Hands the rolled weapon's id to the player, has the weapon's information set up, and then shows
 * the result popup.
 */
using Gravenmoor.Game.Combat;

namespace Gravenmoor.Game.Survival;

/// <summary>Opens every run by rolling its weapon.</summary>
public sealed class PopupRandomWp_survival : WeaponRollPopup
{
    protected override void OnRolled(int weapon)
    {
        PlayerSurvivalMode.instance.GunID = weapon;
        PlayerSurvivalMode.instance.InitWeaponInfor();
        SurvivalModeUi.Instance.ShowPopupResultRandomWp(weapon);
    }
}
