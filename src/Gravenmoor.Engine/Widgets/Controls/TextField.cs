namespace Gravenmoor.Engine.Widgets;

/// <summary>Takes what the player types, from a tap on it until Enter or a tap elsewhere.</summary>
public sealed class TextField : Control
{
    private const double BlinkPeriod = 1;
    private const float RepeatAfter = 0.45f;
    private const float RepeatEvery = 0.04f;

    private float untilRepeat;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Hint { get; init; }

    public string Text { get; set; } = "";

    /// <summary>The most characters that can be typed.</summary>
    public int Limit { get; set; } = 16;

    /// <summary>It takes the keyboard whenever it is switched on, and keeps it through stray taps and Enter.</summary>
    public bool Eager { get; set; }

    /// <summary>Enter was pressed.</summary>
    public Action? OnSubmit { get; set; }

    public bool HasFocus => World.Widgets.Typing == this;

    public void Focus() => World.Widgets.Typing = IsRunning ? this : World.Widgets.Typing;

    internal override void Press(Vector2 point)
    {
        Focus();
        base.Press(point);
    }

    protected override void OnSwitchedOn()
    {
        if (Eager)
        {
            Focus();
        }
    }

    protected override void OnSwitchedOff() => Blur();

    protected override void OnFrame()
    {
        if (HasFocus)
        {
            Edit(World.Input);
        }
    }

    protected override void OnAfterFrame()
    {
        Label.Text = Text;
        Label.HasCaret = HasFocus && World.Clock.RealTime % BlinkPeriod < BlinkPeriod / 2;
        Hint?.Active = Text == "";
    }

    private void RubOut() => Text = Text[..Math.Max(0, Text.Length - 1)];

    private void Blur() => World.Widgets.Typing = HasFocus ? null : World.Widgets.Typing;

    private void Edit(InputState input)
    {
        untilRepeat -= World.Clock.RealDelta;
        foreach (var typed in input.Typed)
        {
            if (typed == InputState.RubOut)
            {
                RubOut();
                untilRepeat = RepeatAfter;
            }
            else if (Text.Length < Limit && !char.IsControl(typed) && Typeface.Has(typed))
            {
                Text += typed;
            }
        }

        // Held down, Backspace goes on rubbing out by itself.
        if (input.IsHeld(Key.Backspace) && !input.WasPressed(Key.Backspace) && untilRepeat <= 0)
        {
            untilRepeat = RepeatEvery;
            RubOut();
        }

        // An eager field that is still there after Enter (its owner wanted more than was typed) keeps listening,
        // or the next letters would go nowhere with nothing to say so.
        if (input.WasPressed(Key.Enter))
        {
            if (!Eager)
            {
                Blur();
            }

            OnSubmit?.Invoke();
        }
    }
}
