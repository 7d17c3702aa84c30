namespace Gravenmoor.Engine.Widgets;

/// <summary>
/// Seats the widgets among its object's children that are switched on. A child is moved only when its seat changes,
/// so a tween may take it elsewhere in between.
/// </summary>
public abstract class Arranger : Component
{
    private readonly List<Widget> members = [];

    /// <summary>The room between neighbours.</summary>
    public float Gap { get; set; } = 16;

    /// <summary>The room around them all.</summary>
    public float Padding { get; set; }

    /// <summary>Where in the box they gather.</summary>
    public Side Align { get; set; }

    /// <summary>The box grows and shrinks with the children, as the content of a scroller must.</summary>
    public bool Hug { get; set; }

    /// <summary>The axis along which the box hugs: 0 across, 1 down.</summary>
    private protected abstract int Axis { get; }

    /// <summary>Seats the children now instead of at the end of the frame.</summary>
    public void Arrange()
    {
        members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Active && Owner.Children[i].Find<Widget>() is { } member)
            {
                Owner.Children[i].Find<Arranger>()?.Arrange();
                members.Add(member);
            }
        }

        var block = Measure(members);
        var box = Owner.Find<Widget>();
        if (Hug && box is not null)
        {
            var size = box.Size;
            size[Axis] = MathF.Max(1, block[Axis] + 2 * Padding);
            box.Size = size;
        }

        var center = Align.Outward() * (((box?.Extent ?? block) - block) / 2 - new Vector2(Padding));
        Seat(members, CanvasRect.Around(center, block));
    }

    public override void Verify(Action<string> fault)
    {
        foreach (var child in Owner.Children.Where(child => !(child.Find<Widget>()?.Size[Axis] > 0)))
        {
            fault($"'{child.Name}' needs a Widget with a size of its own to be arranged");
        }
    }

    protected override void OnSwitchedOn() => Arrange();

    protected override void OnAfterFrame() => Arrange();

    private protected abstract Vector2 Measure(List<Widget> widgets);

    private protected abstract void Seat(List<Widget> widgets, CanvasRect block);
}
