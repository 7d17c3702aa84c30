namespace Gravenmoor.Engine.Widgets;

/// <summary>Shows a value as a filled bar.</summary>
public sealed class Gauge : Component
{
    private float value;

    public required Image Bar { get; init; }

    /// <summary>Rides on the end of the fill. It must be a sibling of the bar.</summary>
    public SceneObject? Knob { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>From <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Value
    {
        get => MathF.Max(Min, MathF.Min(value, Max));
        set => this.value = float.IsNaN(value) ? Min : value;
    }

    /// <summary>The value as a share of the way, from 0 to 1.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    /// <summary>From the bar's empty end to its full one.</summary>
    private Vector2 Travel => Bar.Extent * Bar.Fills switch
    {
        FillWay.Up => Vector2.UnitY,
        FillWay.Down => -Vector2.UnitY,
        FillWay.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    protected override void OnSwitchedOn() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        Bar.Fill = Share;
        Knob?.LocalPosition = Bar.Owner.LocalPosition + new Vector3(Travel * (Share - 0.5f), 0);
    }
}
