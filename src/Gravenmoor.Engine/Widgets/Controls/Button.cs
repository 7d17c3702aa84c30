namespace Gravenmoor.Engine.Widgets;

/// <summary>
/// Acts when it is tapped. It swells under the pointer, sinks when pressed, and greys when it can't be used or what it
/// offers can't be had.
/// </summary>
public class Button : Control, IPoseShaper
{
    private const float Swell = 0.035f;
    private const float Gleam = 0.12f;
    private const float PressDepth = -1.6f;
    private const float LiftPerSecond = 22;

    /// <summary>1 under the pointer, below 0 when pressed.</summary>
    private float lift;

    public Action? OnClick { get; set; }

    public SoundRecipe? Sound { get; set; }

    /// <summary>A key that taps it, whenever the pointer could.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>Keeps its look whatever happens, as a backdrop or a whole-screen tap should.</summary>
    public bool Still { get; set; }

    /// <summary>
    /// Whether what it offers can be had now: a price that can be paid, a level that is not the last. When it can't,
    /// the button looks as one that can't be used, but still answers a tap, so that it can say why.
    /// </summary>
    public bool Available { get; set; } = true;

    void IPoseShaper.Shape(ref CanvasPose pose)
    {
        if (pose.Adorned && !Still)
        {
            pose.Matrix = Matrix3x2.CreateScale(1 + Swell * lift) * pose.Matrix;
            pose.Shine += Gleam * lift;
            pose.Grey = Usable && Available ? pose.Grey : 1;
        }
    }

    internal override void Release(bool tapped)
    {
        base.Release(tapped);
        if (tapped)
        {
            if (Sound is not null)
            {
                World.Audio.Play(Sound);
            }

            Click();
        }
    }

    protected override void OnSwitchedOn() => lift = 0;

    protected override void OnFrame()
    {
        var wanted = !IsHovered ? 0 : IsPressed ? PressDepth : 1;
        var step = LiftPerSecond * World.Clock.RealDelta;
        lift += Math.Clamp(wanted - lift, -step, step);
    }

    private protected virtual void Click() => OnClick?.Invoke();
}
