namespace Gravenmoor.Game.Survival;

/// <summary>How survival's panels come and go, on real time, since play is paused behind them.</summary>
internal static class PanelMotion
{
    private const float Seconds = 0.5f;

    public static void Shrink(this SceneObject panel)
    {
        panel.CancelTweens();
        panel.Scale = Vector3.Zero;
    }

    public static Tween PopIn(this SceneObject panel)
    {
        panel.Shrink();
        return panel.TweenScale(1, Seconds).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>Shrinks the panel away, then switches its popup off.</summary>
    public static void PopOut(this SceneObject panel, SceneObject popup)
    {
        panel.CancelTweens();
        panel.TweenScale(0, Seconds).Eased(Ease.InBack).InRealTime().Then(() => popup.Active = false);
    }
}
