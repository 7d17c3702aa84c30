namespace Gravenmoor.Engine.Timing;

/// <summary>
/// A change over time. It plays from the moment it is made, on game time and easing out unless told otherwise. It goes
/// on while its object is switched off, and just ends when the object is destroyed.
/// </summary>
public sealed class Tween
{
    private const float Slack = 1e-5f;

    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? done;
    private Ease ease = Ease.OutQuad;
    private bool real;
    private int rounds = 1;
    private bool backAndForth;
    private float delay;
    private double elapsed;
    private bool ended;

    /// <param name="begin">
    /// Called when the delay is over: reads the starting state, and returns what shows a share.
    /// </param>
    internal Tween(SceneObject owner, float seconds, Func<Action<float>> begin)
    {
        Owner = owner;
        Seconds = seconds;
        this.begin = begin;
        owner.World.Tweens.Add(this);
    }

    public bool IsRunning => !ended && !Owner.IsDestroyed;

    internal SceneObject Owner { get; }

    internal float Seconds { get; }

    /// <summary>The time from the start to the end of the last round.</summary>
    internal float Length => delay + (Seconds * rounds);

    /// <summary>It loops for ever, so what it moves never comes to rest.</summary>
    internal bool IsEndless => rounds == int.MaxValue;

    /// <summary>A sequence drives this tween, so the runner leaves it alone.</summary>
    internal bool IsLed { get; set; }

    public Tween Eased(Ease easing)
    {
        ease = easing;
        return this;
    }

    /// <summary>Plays on while the game is paused.</summary>
    public Tween InRealTime()
    {
        real = true;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>
    /// Plays several rounds, or without end; each starts over, or goes back the way the last one came.
    /// </summary>
    public Tween Looped(int times = int.MaxValue, bool backAndForth = false)
    {
        rounds = times;
        this.backAndForth = backAndForth;
        return this;
    }

    /// <summary>Calls the action at the end, unless the tween is cancelled.</summary>
    public Tween Then(Action action)
    {
        done += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Cancel() => ended = true;

    internal void Advance(FrameClock clock)
    {
        var step = real ? clock.RealDelta : clock.Delta;
        if (step > 0)
        {
            Seek(elapsed + step);
        }
    }

    internal void Rewind() => ended = false;

    internal void Seek(double time)
    {
        elapsed = time;
        if (!IsRunning || time + Slack < delay)
        {
            return;
        }

        apply ??= begin();
        var over = time + Slack >= Length;
        var progress = over ? rounds : Math.Max(0, time - delay) / Seconds;
        var round = over ? rounds - 1 : (int)progress;
        var share = (float)(progress - round);
        apply(ease.At(backAndForth && round % 2 == 1 ? 1 - share : share));
        if (over && IsRunning)
        {
            ended = true;
            done?.Invoke();
        }
    }
}
