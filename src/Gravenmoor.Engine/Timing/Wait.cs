namespace Gravenmoor.Engine.Timing;

/// <summary>What a routine waits for before its next step. Every wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    // Sums of frame lengths fall a hair short of round numbers.
    private const double Slack = 1e-6;

    private readonly double end;
    private readonly bool real;
    private readonly Func<bool>? condition;

    private Wait(double end, bool real, Func<bool>? condition = null)
    {
        this.end = end;
        this.real = real;
        this.condition = condition;
    }

    /// <summary>The next frame, also while play is paused.</summary>
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(World.Current.Clock.Time + seconds, real: false);

    public static Wait RealSeconds(float seconds) => new(World.Current.Clock.RealTime + seconds, real: true);

    public static Wait Until(Func<bool> condition) => new(0, real: false, condition);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);

    internal bool IsOver(FrameClock clock) =>
        condition?.Invoke() ?? (real ? clock.RealTime : clock.Time) + Slack >= end;
}
