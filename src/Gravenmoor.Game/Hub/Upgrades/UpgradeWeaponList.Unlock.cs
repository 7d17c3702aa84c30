/*
 * Reveals a claimed weapon over the whole screen and puts it away again. PerfomUnlockNewWeapon
 * chains the background, the model and the closing hint, and ClosePerfomUnlockNewWeapon fades them
 * out and then sees whether a lesson should move on. currentUnlockWeapon tells the closing which
 * model to hide.
 */
namespace Gravenmoor.Game.Hub;

// The whole screen, for a weapon that has just been claimed.
public sealed partial class UpgradeWeaponList
{
    private const float RevealSeconds = 0.5f;
    private const float DismissSeconds = 0.25f;

    public required List<SceneObject> UnlockedWeapon;
    public required Button closeUnlockNewWeapon;
    public required Fader unlockNewWeaponBG;
    public required Label unlockWeaponName;
    public required Label unlockWeaponPassive;
    public required SceneObject TapToClose;
    public required Fader ClaimNewWeaponTutorial;

    private int currentUnlockWeapon;

    public void PerfomUnlockNewWeapon(int id)
    {
        ClaimNewWeaponTutorial.Owner.Active = false;
        currentUnlockWeapon = id;
        // Stays off until the three half-second steps are through, about 1.5 seconds; closing
        // earlier would fade things that the chain is still bringing in.
        closeUnlockNewWeapon.Usable = false;
        unlockNewWeaponBG.Appear(RevealSeconds).Then(() =>
        {
            unlockWeaponName.Text = Weapons[id].name;
            unlockWeaponPassive.Text = PassiveText.Highlight(Weapons[id].description);
            UnlockedWeapon[id].PopIn(RevealSeconds).Then(() =>
                TapToClose.PopIn(RevealSeconds).Then(() => closeUnlockNewWeapon.Usable = true));
        });
    }

    public void ClosePerfomUnlockNewWeapon()
    {
        var model = UnlockedWeapon[currentUnlockWeapon];
        // A second press during the fade would run the ending twice.
        closeUnlockNewWeapon.Usable = false;
        model.TweenScale(0, DismissSeconds);
        unlockNewWeaponBG.FadeTo(0, DismissSeconds).Then(() =>
        {
            // The next reveal shows its background before it writes its texts, so the old name
            // would be seen there if it stayed.
            unlockWeaponName.Text = unlockWeaponPassive.Text = "";
            model.Active = unlockNewWeaponBG.Owner.Active = TapToClose.Active = false;
            FinishWeaponLesson();
        });
    }

    private static void FinishWeaponLesson()
    {
        if (Lesson.UnlockNewWeapon.IsDone && Lesson.UnlockBase.IsDue && !Lesson.UpgradeStat.IsDone)
        {
            Save.playerActivity.finishTutorial = 1;
            UIManager.instance.HideUIElement("UpgradeWeapons");
            Tutorials.instance?.UnlockBaseTutorial();
            AnalyticsManager.Instance.LogEventWithOneParam("Base_Tutorial_Step_13_Finish_Unlock_New_Weapon");
        }
    }
}
