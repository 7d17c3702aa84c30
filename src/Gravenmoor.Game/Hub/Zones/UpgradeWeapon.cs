/*
 * Opens the weapon panel once in each visit, after TutorialPurse.CoverWeaponPower, then calls
 * UpgradeWeaponList for its currencies and prices.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The weapon table.</summary>
public sealed class UpgradeWeapon : StationZone
{
    protected override void Serve()
    {
        TutorialPurse.CoverWeaponPower();
        UIManager.instance.ShowUIElement("UpgradeWeapons");
        Report("Feature Popup_Popup Type_Weapon Upgrade");
        UpgradeWeaponList.instance.IniCurrencies();
        UpgradeWeaponList.instance.InitUpgradePrice();
    }
}
