namespace Gravenmoor.Game.Hub;

/// <summary>The tasks of the camp's tutorial, in the order of their flags in the save.</summary>
public enum Lesson
{
    Spawn,
    GoToShrine,
    EarnLampAndWeapon,
    UpgradeLamp,
    ToBattle,
    FirstSell,
    UpgradeLamp_2,
    UpgradeWeaponPower,
    ShowGameplayTips,
    ToBattle_2,
    UnlockBase,
    UpgradeStat,
    UnlockNewWeapon,
}
