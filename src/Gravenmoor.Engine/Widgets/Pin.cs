namespace Gravenmoor.Engine.Widgets;

/// <summary>
/// A canvas that follows a point of the world, for health bars, damage numbers and signs. Its widgets keep their size
/// in canvas units and stay upright however the object turns.
/// </summary>
public sealed class Pin : Canvas, IPoseShaper
{
    private const int UnderTheScreens = -100;

    /// <summary>How far beyond the picture's edge a pinned widget may still reach into it.</summary>
    private const float Reach = 400;

    private bool hasButtons;

    public Pin()
    {
        Depth = UnderTheScreens;
    }

    /// <summary>The object to follow; without one, the pin's own.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>From the followed object to the pinned point, in the world's units and directions.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>
    /// How far the pinned point keeps from the picture's left and right edges, so that words half a screen wide are
    /// never cut; nothing is held back when it is zero.
    /// </summary>
    public float Inside { get; set; }

    /// <summary>
    /// Moves the pinned widgets on the canvas, in canvas units, once the sides have held the point: where a sign took
    /// its seat, or where a yielding pin was moved off its point to keep clear.
    /// </summary>
    public Vector2 Shift { get; set; }

    /// <summary>
    /// It keeps off the pins that yield and were shown before it, the pins kept clear and the text and bars of the
    /// screens, and stays inside the picture: for numbers that float up from hits. One whose point is far out of the
    /// picture is not shown.
    /// </summary>
    public bool Yields { get; set; }

    /// <summary>Pins that yield keep off its text and bars: for health bars.</summary>
    public bool KeptClear { get; set; }

    /// <summary>A pin that yields has its point out of the picture.</summary>
    internal bool Hidden { get; set; }

    internal override bool IsTouchable => hasButtons;

    /// <summary>
    /// Where the pinned point falls on the canvas in a view, held inside the sides but before the
    /// <see cref="Shift"/>. Z is its distance in front of the eye, as in <see cref="View.ToCanvas"/>.
    /// </summary>
    public Vector3 Landing(in View view) => Held(view.ToCanvas((Target ?? Owner).Position + Offset));

    void IPoseShaper.Shape(ref CanvasPose pose)
    {
        var seen = NaturalPoint(out var at);
        var shifted = at + Shift;
        pose.Matrix = new Matrix3x2(Owner.Scale.X, 0, 0, Owner.Scale.Y, shifted.X, shifted.Y);
        if (!seen || (Yields && Hidden))
        {
            pose.Alpha = 0;
        }
    }

    private Vector3 Held(Vector3 at) => Inside > 0
        ? at with { X = Math.Clamp(at.X, Inside - View.CanvasSize.X / 2, View.CanvasSize.X / 2 - Inside) }
        : at;

    /// <summary>Where on the canvas the pinned point lies, before the shift; false when far out of view.</summary>
    internal bool NaturalPoint(out Vector2 point)
    {
        var at = World.Picture.View.ToCanvas((Target ?? Owner).Position + Offset);
        point = Held(at).AsVector2();
        var within = View.CanvasSize / 2 + new Vector2(Reach);
        return at.Z > 0 && !Vector2.GreaterThanAny(Vector2.Abs(at.AsVector2()), within);
    }

    protected override void OnCreate() => hasButtons = Owner.FindBelow<Button>() is not null;

    protected override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        if (Yields)
        {
            (Shift, Hidden) = (Vector2.Zero, false);
            World.Widgets.Spacing.Add(this);
        }
    }

    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        World.Widgets.Spacing.Remove(this);
    }
}
