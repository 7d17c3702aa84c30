/*
 * Shows the stage's number and name when CombatScene_UIManager starts the opening, then closes
 * itself on a timer.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>The stage's name, which fades in and out as the hunt begins.</summary>
public sealed class CS_BeginCombatScene : BasePopUp
{
    private const float FadeSeconds = 1;
    private const float StaySeconds = 1;

    public required Fader titleImage;
    public required Label number;
    public required Label title;
    public required StageTable stages;

    private Routine? fadeout;

    public override void Open()
    {
        base.Open();
        var map = CombatScene_GameManager.Instance.IdMap;
        // Map ids count from 1, so map 1 reads entry 0. A map outside the table leaves both labels
        // as they were.
        if (stages.Stages.ElementAtOrDefault(map - 1) is { } stage)
        {
            number.Text = $"Stage {map}";
            title.Text = stage.Name;
        }

        titleImage.FadeTo(1, FadeSeconds);
        // The timer starts together with the fade in, so with one second for each, the name begins
        // to leave as it reaches full strength.
        fadeout = After(StaySeconds, Close);
    }

    public override void Close()
    {
        // Without this, a Close from CloseAllPopup would be followed by the timer's own.
        fadeout?.Stop();
        titleImage.FadeTo(0, FadeSeconds).Eased(Ease.InCubic).Then(base.Close);
    }
}
