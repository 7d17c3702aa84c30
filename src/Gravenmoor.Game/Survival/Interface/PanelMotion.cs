using Spring = Gravenmoor.Game.Hub.PanelMotion;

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
        var growing = Spring.PopIn(panel, Seconds).InRealTime();
        if (panel.Find<Fader>() is { } fader)
        {
            // While the panel is small its buttons slide under the pointer, and a press would hit the wrong one.
            fader.Solid = false;
            panel.TweenPause(GrowingSeconds).InRealTime().Then(() => fader.Solid = true);
        }

        return growing;
    }

    /// <summary>Shrinks the panel away, then switches its popup off.</summary>
    public static void PopOut(this SceneObject panel, SceneObject popup) =>
        Spring.PopOut(panel, Seconds).InRealTime().Then(() => popup.Active = false);
}
