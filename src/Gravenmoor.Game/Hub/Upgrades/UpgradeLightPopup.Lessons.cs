/*
 * Guides the player through the lamp popup in two lessons. StartLessons locks the close button and
 * points the hand at the upgrade button if either lesson is due; the two Finish methods save the
 * lesson and clear the hints. Lighting leads into the full-screen lamp show, buying into the
 * BuyPower dialog.
 */
namespace Gravenmoor.Game.Hub;

// The tutorial's two visits to the lamp: one to light it, one to buy a level.
public sealed partial class UpgradeLightPopup
{
    public required Fader upgradeTutorial;

    private void StartLessons()
    {
        // At most one of the two is due, since UpgradeLamp_2 also needs FirstSell done.
        if (Lesson.UpgradeLamp.IsDue)
        {
            closeButton.Usable = false;
            upgradeTutorial.Appear(0.5f).Then(PointToUpgrade);
        }

        if (Lesson.UpgradeLamp_2.IsDue)
        {
            closeButton.Usable = false;
            PointToUpgrade();
        }
    }

    private void PointToUpgrade() => GameplayManager.instance.PlaceTutorialHandExtra(upgradeButton.Owner);

    private void FinishLightingLesson()
    {
        // Saved before the show starts, because the dialog that ends it starts ToBattle only if
        // this is done.
        Lesson.UpgradeLamp.Finish();
        Notification.instance.FinishNotification();
        Tutorials.instance?.HideArrow();
        upgradeTutorial.FadeTo(0, 0.2f).Then(() =>
        {
            GameplayManager.instance.HideHandChild();
            upgradeTutorial.Owner.Active = false;
        });
        Tutorials.instance?.TutorialUpgradeLamp();
    }

    private void FinishBuyingLesson()
    {
        Lesson.UpgradeLamp_2.Finish("Base_Tutorial_Step_07_Finish_Lamp_2");
        Notification.instance.FinishNotification();
        Tutorials.instance?.HideArrow();
        GameplayManager.instance.HideHandChild();
        // The popup stays up for another second and is switched off only after the dialog has been
        // opened.
        GameplayManager.instance.DoFunction(1, () =>
        {
            Notification.instance.HideNotification();
            TutorialManager.Play(CampDialog.BuyPower);
            Owner.Active = false;
        });
    }
}
