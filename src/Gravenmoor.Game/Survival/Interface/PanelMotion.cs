namespace Gravenmoor.Game.Survival;

/// <summary>How survival's panels come and go, on real time, since play is paused behind them.</summary>
internal static class PanelMotion
{
    private const float Seconds = 0.5f;
    private const float GrowingSeconds = 0.2f;

    public static void Shrink(this SceneObject panel)
    {
        panel.CancelTweens();
        panel.Scale = Vector3.Zero;
    }

    public static Tween PopIn(this SceneObject panel)
    {
        panel.Shrink();
        if (panel.Find<Fader>() is { } fader)
        {
            // While the panel is small its buttons slide under the pointer, and a press would hit the wrong one.
            fader.Solid = false;
            panel.TweenPause(GrowingSeconds).InRealTime().Then(() => fader.Solid = true);
        }

        return panel.TweenScale(1, Seconds).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>Shrinks the panel away, then switches its popup off.</summary>
    public static void PopOut(this SceneObject panel, SceneObject popup)
    {
        panel.CancelTweens();
        panel.TweenScale(0, Seconds).Eased(Ease.InBack).InRealTime().Then(() => popup.Active = false);
    }
}
