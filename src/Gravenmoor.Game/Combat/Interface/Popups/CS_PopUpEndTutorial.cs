namespace Gravenmoor.Game.Combat;

/// <summary>The Flame's light, which carries the fallen hunter out of the first fight.</summary>
public sealed class CS_PopUpEndTutorial : BasePopUp
{
    private const float FadeSeconds = 1;

    public override void Open()
    {
        base.Open();
        var canvasGroup = Owner.Get<Fader>();
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, FadeSeconds);
    }
}
