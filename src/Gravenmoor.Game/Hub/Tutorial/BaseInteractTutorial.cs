/*
 * Ends the walk to the shrine: the first trigger saves GoToShrine, hides the arrow and turns off
 * this collider, and a second later the AtShrine dialog opens, whose end starts EarnLampAndWeapon.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The ground before the shrine, which the newcomer is first sent to.</summary>
public sealed class BaseInteractTutorial : Zone
{
    public required Shape col;

    public override void Trigger()
    {
        if (Lesson.GoToShrine.IsDone)
        {
            return;
        }

        Notification.instance.FinishNotification();
        // Must be saved before the dialog closes, since HideDialog starts only lessons that are
        // due.
        Lesson.GoToShrine.Finish("Base_Tutorial_Step_02_End_Go_To_Shrine");
        Tutorials.instance?.HideArrow();
        col.Enabled = false;
        DelayFunction(1, () =>
        {
            Notification.instance.HideNotification(null);
            TutorialManager.Play(CampDialog.AtShrine);
        });
    }

    public void DelayFunction(float time, Action function) => After(time, function);
}
