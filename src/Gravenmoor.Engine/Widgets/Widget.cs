namespace Gravenmoor.Engine.Widgets;

/// <summary>
/// A box on the canvas, centred on its scene object, which moves, turns and scales it. On its own it shows nothing.
/// </summary>
public class Widget : Component, IPoseShaper
{
    private Vector2 anchorShift;
    private Vector2? seat;
    private bool built;

    /// <summary>
    /// Width and height. Zero fills the parent's box on that axis; a negative number leaves so much of it.
    /// </summary>
    public Vector2 Size
    {
        get;
        set
        {
            var changed = built && field != value;
            field = value;
            if (changed)
            {
                SettleAll(Owner);
            }
        }
    }

    /// <summary>
    /// The side of the parent's box that this box sits against. The authored position counts from there; afterwards
    /// the object's position is an ordinary one, from the parent's middle.
    /// </summary>
    public Side Anchor { get; init; }

    /// <summary>The pointer does not reach what lies under the box.</summary>
    public bool Blocks { get; set; }

    /// <summary>What lies below this object is cut off at the box.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// Pins that yield keep off the box even where it is a backdrop that they could cross: for the band across the top
    /// of a HUD, whose shade would dim a number and whose gaps between bars and counters are no place for one.
    /// </summary>
    public bool KeptClear { get; set; }

    /// <summary>The width and height that the box really has, before scaling.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>The box in the object's own space.</summary>
    public CanvasRect Box => CanvasRect.Around(Vector2.Zero, Extent);

    /// <summary>The box on the canvas.</summary>
    public CanvasRect Bounds => Box.Transformed(CanvasPose.Of(Owner).Matrix);

    /// <summary>
    /// It is switched on and not faded out, and some of it lies on the canvas. It may still be covered.
    /// </summary>
    public bool IsShown =>
        IsRunning && CanvasPose.Of(Owner) is { IsVisible: true } pose && !Bounds.Within(pose.Clip).IsEmpty;

    public override void Verify(Action<string> fault)
    {
        if (Owner.Find<Widget>() != this)
        {
            fault($"an object is one widget only: give the {GetType().Name} a child of its own");
        }
    }

    void IPoseShaper.Shape(ref CanvasPose pose)
    {
        if (Clips)
        {
            pose.Clip = Box.Transformed(pose.Matrix).Within(pose.Clip);
        }
    }

    internal override void OnBuilt() => Settle();

    internal virtual void Draw(CanvasList list, in CanvasPose pose)
    {
    }

    internal void Seat(Vector2 place)
    {
        if (seat != place)
        {
            seat = place;
            Owner.LocalPosition = new Vector3(place, 0);
        }
    }

    protected override void OnSwitchedOn() => Settle();

    protected override void OnSwitchedOff() => seat = null;

    private static void SettleAll(SceneObject branch)
    {
        branch.Find<Widget>()?.Settle();
        for (var i = 0; i < branch.Children.Count; i++)
        {
            SettleAll(branch.Children[i]);
        }
    }

    private void Settle()
    {
        built = true;
        var room = Owner.Parent?.FindAbove<Widget>()?.Extent ?? View.CanvasSize;
        Extent = new Vector2(Resolve(Size.X, room.X), Resolve(Size.Y, room.Y));
        var shift = Anchor.Outward() * (room - Extent) / 2;
        if (shift != anchorShift && seat is null)
        {
            Owner.LocalPosition += new Vector3(shift - anchorShift, 0);
        }

        anchorShift = shift;

        static float Resolve(float size, float room) => size > 0 ? size : MathF.Max(0, room + size);
    }
}
