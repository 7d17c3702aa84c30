namespace Gravenmoor.Engine.Widgets;

/// <summary>All of a world's canvases: what they draw, and what the pointer finds on them.</summary>
public sealed class WidgetBoard(World world)
{
    private readonly List<Canvas> canvases = [];

    public PointerRouter Pointer { get; } = new(world);

    /// <summary>Keeps the pins that yield apart; see <see cref="Pin.Yields"/>.</summary>
    internal PinSpacing Spacing => field ??= new PinSpacing(this);

    /// <summary>The field that takes what is typed, if any.</summary>
    public TextField? Typing { get; internal set; }

    /// <summary>The canvases that are switched on, from the lowest to the topmost.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    internal WidgetSettings Settings => field ??= world.Content.Load<WidgetSettings>(WidgetSettings.Location);

    /// <summary>Places the pins that yield for the picture; the world does it after each frame.</summary>
    public void Arrange() => Spacing.Arrange();

    /// <summary>Fills a list with all that there is to draw, from back to front.</summary>
    public void Compose(CanvasList list)
    {
        list.Clear();
        foreach (var canvas in canvases)
        {
            Draw(canvas.Owner, CanvasPose.Of(canvas.Owner, adorned: true), list);
        }
    }

    /// <summary>The topmost widget at a point that is a control or blocks the pointer.</summary>
    public Widget? Strike(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i] is { IsTouchable: true, Owner: var top }
                && Strike(top, CanvasPose.Of(top), point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// Whether the point of a widget lies open on its own canvas: no canvas above it holds anything there that blocks
    /// the pointer. A widget that is not in the picture is not open.
    /// </summary>
    public bool IsUncovered(SceneObject target, Vector2 point)
    {
        var own = target.IsLive && target.FindAbove<Canvas>() is { } canvas ? canvases.IndexOf(canvas) : -1;
        if (own < 0)
        {
            return false;
        }

        var hit = Strike(point)?.Owner.FindAbove<Canvas>();
        return hit is null || canvases.IndexOf(hit) <= own;
    }

    internal void Add(Canvas canvas)
    {
        var index = canvases.Count;
        while (index > 0 && canvases[index - 1].Depth > canvas.Depth)
        {
            index--;
        }

        canvases.Insert(index, canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    private static void Draw(SceneObject target, in CanvasPose pose, CanvasList list)
    {
        if (!pose.IsVisible)
        {
            return;
        }

        if (target.Find<Widget>() is { IsRunning: true } widget)
        {
            widget.Draw(list, pose);
        }

        for (var i = 0; i < target.Children.Count; i++)
        {
            if (Descend(target.Children[i], pose, out var inner))
            {
                Draw(target.Children[i], inner, list);
            }
        }
    }

    private static Widget? Strike(SceneObject target, in CanvasPose pose, Vector2 point)
    {
        if (!pose.IsVisible || !pose.Solid || !pose.Clip.Contains(point))
        {
            return null;
        }

        for (var i = target.Children.Count - 1; i >= 0; i--)
        {
            if (Descend(target.Children[i], pose, out var inner) && Strike(target.Children[i], inner, point) is { } hit)
            {
                return hit;
            }
        }

        return target.Find<Widget>() is { IsRunning: true } widget
            && (widget.Blocks || target.Find<Control>() is { Catches: true })
            && widget.Box.Contains(pose.ToLocal(point)) ? widget : null;
    }

    /// <summary>False for a child that is off, has a canvas of its own, or holds a model rather than widgets.</summary>
    internal static bool Descend(SceneObject child, in CanvasPose outer, out CanvasPose inner)
    {
        inner = outer;
        var isStage = child.Find<Showcase>() is not null && child.Find<Portrait>() is null;
        if (!child.IsLive || child.Find<Canvas>() is not null || isStage)
        {
            return false;
        }

        inner.Enter(child);
        return true;
    }
}
