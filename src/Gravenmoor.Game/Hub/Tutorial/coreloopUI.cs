namespace Gravenmoor.Game.Hub;

/// <summary>Closing the tips panel completes its task.</summary>
public sealed class coreloopUI : Component
{
    protected override void OnSwitchedOff()
    {
        // A panel that goes with the scene is still switched on itself, and was not closed by the player.
        if (!Owner.Active && Lesson.ShowGameplayTips.IsDue)
        {
            Lesson.ShowGameplayTips.Finish("Base_Tutorial_Step_09_Finish_Tips");
            TutorialManager.Play(CampDialog.SecondBattle);
        }
    }
}
