namespace Gravenmoor.Game.Hub;

/// <summary>The tutorial's hints in the weapon popup, and the steps that follow when it is closed.</summary>
public sealed class UIUpgradeWeaponPower : Component
{
    private const float HintSeconds = 0.5f;

    private static MainData Save => MainData.Instance;

    protected override void OnSwitchedOn()
    {
        var popup = UpgradeWeaponList.instance;
        if (Lesson.UpgradeWeaponPower.IsDue && Save.stats[Stat.WeaponPower].level <= 0)
        {
            popup.closeButton.Usable = false;
            popup.PowerUpgradeTutorial.Appear(HintSeconds).Then(PointToUpgrade);
        }

        if (!Lesson.UnlockNewWeapon.IsDone && Lesson.ToBattle_2.IsDone
            && Lesson.UnlockBase.IsDone == Lesson.UpgradeStat.IsDone
            && Save.weapons[Weapon.Crossbow] is { canClaim: true, haveClaim: false })
        {
            Tutorials.instance?.HideArrow();
            popup.ClaimNewWeaponTutorial.Appear(HintSeconds);
            Lesson.UnlockNewWeapon.Finish();
        }
    }

    protected override void OnSwitchedOff()
    {
        // A panel that goes with the scene is still switched on itself, and was not closed by the player.
        if (Owner.Active)
        {
            return;
        }

        if (Lesson.ShowGameplayTips.IsDue)
        {
            GameplayManager.instance.HideHandChild();
            Tutorials.instance?.ShowGameplayTips();
        }
        else if (Lesson.UnlockNewWeapon.IsDone && Lesson.UnlockBase.IsDue)
        {
            // Whether or not the weapon was taken, the way must lead on.
            Tutorials.instance?.UnlockBaseTutorial();
        }
    }

    private static void PointToUpgrade()
    {
        if (Lesson.UpgradeWeaponPower.IsDue)
        {
            GameplayManager.instance.PlaceTutorialHandExtra(UpgradeWeaponList.instance.UpgradePowerButton);
        }
    }
}
