namespace Gravenmoor.Engine.Widgets;

/// <summary>
/// Slides a child that is longer than its own box, by drag and wheel. Give its widget <c>clips: true</c>.
/// </summary>
public sealed class Scroller : Control
{
    private const float WheelStep = 150;

    /// <summary>The rate at which a fling dies away, per second.</summary>
    private const float Friction = 6;

    private const float SlowestGlide = 10;

    private float grip;
    private float speed;
    private float lastOffset;

    /// <summary>The wheel turned over it; notches towards the end of the content are positive.</summary>
    public event Action<float>? Wheeled;

    public required Widget Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>False leaves flings and the wheel to code, as in a carousel that snaps.</summary>
    public bool Glides { get; set; } = true;

    /// <summary>
    /// Shows where in the content the box is: it travels along its parent, which hides when all fits.
    /// </summary>
    public Widget? Thumb { get; init; }

    /// <summary>How far the content can slide.</summary>
    public float Range => MathF.Max(0, Content.Extent[Axis] - Window);

    /// <summary>How far it has slid from the top or the left.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            var at = Content.Owner.LocalPosition;
            at[Axis] = Onward * (field - (Content.Extent[Axis] - Window) / 2);
            Content.Owner.LocalPosition = at;
        }
    }

    /// <summary>The offset as a share of the range: 0 at the top or the left, 1 at the other end.</summary>
    public float Share
    {
        get => Range > 0 ? Offset / Range : 0;
        set
        {
            Content.Owner.Find<Arranger>()?.Arrange();
            (Offset, speed) = (value * Range, 0);
        }
    }

    internal override bool Drags => true;

    private int Axis => Horizontal ? 0 : 1;

    /// <summary>The way in which the content moves as the offset grows.</summary>
    private int Onward => Horizontal ? -1 : 1;

    private float Window => Owner.Get<Widget>().Extent[Axis];

    /// <summary>Brings an object of the content as near to the middle of the box as it can come.</summary>
    public void ScrollTo(SceneObject item)
    {
        Share = Share;
        Offset -= Onward * Owner.ToLocal(item.Position)[Axis];
    }

    internal void Turn(float notches)
    {
        speed -= Glides ? notches * WheelStep * Friction : 0;
        Wheeled?.Invoke(-notches);
    }

    internal override void Press(Vector2 point)
    {
        (grip, speed) = (Offset - Onward * point[Axis], 0);
        base.Press(point);
    }

    internal override void Drag(Vector2 point) => Offset = grip + Onward * point[Axis];

    protected override void OnSwitchedOn() => Share = Share;

    protected override void OnAfterFrame()
    {
        var delta = World.Clock.RealDelta;
        Content.Owner.Find<Arranger>()?.Arrange();
        if (IsPressed)
        {
            speed = Glides ? float.Lerp(speed, (Offset - lastOffset) / delta, 0.4f) : 0;
        }
        else
        {
            Offset += speed * delta;
            speed = MathF.Abs(speed) > SlowestGlide && Share is > 0 and < 1 ? speed * MathF.Exp(-Friction * delta) : 0;
        }

        lastOffset = Offset;
        ShowThumb();
    }

    private void ShowThumb()
    {
        if (Thumb?.Owner.Parent?.Find<Widget>() is { } track)
        {
            track.Owner.Active = Range > 0;
            var (size, at) = (Thumb.Size, Vector3.Zero);
            size[Axis] = track.Extent[Axis] * Window / (Window + Range);
            at[Axis] = Onward * (0.5f - Share) * (track.Extent[Axis] - size[Axis]);
            (Thumb.Size, Thumb.Owner.LocalPosition) = (size, at);
        }
    }
}
