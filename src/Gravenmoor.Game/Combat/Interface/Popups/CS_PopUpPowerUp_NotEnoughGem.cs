namespace Gravenmoor.Game.Combat;

/// <summary>Says for a moment that there are too few crystals. It runs on real time, over a paused game.</summary>
public sealed class CS_PopUpPowerUp_NotEnoughGem : BasePopUp
{
    private const float FadeSeconds = 0.5f;

    public float timeDispear = 1;

    private Routine? staying;

    private Fader CanvasGroup => Owner.Get<Fader>();

    public override void Open()
    {
        base.Open();
        CanvasGroup.FadeTo(1, FadeSeconds).InRealTime();
        staying?.Stop();
        staying = AfterReal(timeDispear, Close);
    }

    public override void Close() => CanvasGroup.FadeTo(0, FadeSeconds).InRealTime().Then(base.Close);
}
