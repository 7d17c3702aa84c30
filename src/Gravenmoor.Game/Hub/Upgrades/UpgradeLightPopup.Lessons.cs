namespace Gravenmoor.Game.Hub;

// The tutorial's two visits to the lamp: one to light it, one to buy a level.
public sealed partial class UpgradeLightPopup
{
    public required Fader upgradeTutorial;

    private void StartLessons()
    {
        if (Lessons.IsDue(Lessons.LightLamp))
        {
            closeButton.Usable = false;
            upgradeTutorial.Appear(0.5f);
        }

        if (Lessons.IsDue(Lessons.BuyLamp))
        {
            closeButton.Usable = false;
        }
    }

    private void FinishLightingLesson()
    {
        Lessons.Finish(Lessons.LightLamp);
        upgradeTutorial.FadeTo(0, 0.2f).Then(() => upgradeTutorial.Owner.Active = false);
    }

    private void FinishBuyingLesson()
    {
        Lessons.Finish(Lessons.BuyLamp);
        AnalyticsManager.Instance.LogEventWithOneParam("Base_Tutorial_Step_07_Finish_Lamp_2");
        After(1, () => Owner.Active = false);
    }
}
