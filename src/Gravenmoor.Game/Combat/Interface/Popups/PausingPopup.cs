using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Combat;

/// <summary>A panel that scales in and out on real time. Once it is leaving, none of its buttons answer.</summary>
public abstract class PausingPopup : BasePopUp
{
    private const float ScaleSeconds = 0.25f;

    public required SceneObject Fitter;
    public required Button btnClose;

    /// <summary>It is open and has not begun to leave.</summary>
    public bool IsStanding { get; private set; }

    protected static void Click() => SoundManager.Instance.PlaySFX(SoundTag.Sfx_ButtonOpen);

    protected static void Log(string eventName) => AnalyticsManager.Instance.LogEventWithOneParam(eventName);

    /// <summary>Lets play go on and leaves with a click.</summary>
    public override void Close()
    {
        if (IsStanding)
        {
            World.Clock.Scale = 1;
            ScaleOut().Then(Click);
        }
    }

    protected Tween ScaleIn()
    {
        SoundManager.Instance.PlaySFX(SoundTag.Sfx_PopupOpen);
        base.Open();
        Stand(true);
        return Fitter.PopIn(ScaleSeconds).InRealTime().Then(() => btnClose.Usable = true);
    }

    protected Tween ScaleOut()
    {
        Stand(false);
        return Fitter.PopOut(ScaleSeconds).InRealTime().Then(base.Close);
    }

    private void Stand(bool standing)
    {
        Fitter.CancelTweens();
        IsStanding = standing;
        Owner.Get<Fader>().Usable = standing;
        btnClose.Usable = false;
    }
}
