/*
 * Walks the live objects under each canvas to gather components, picks controls by name or
 * caption, and tests points on them against the widget system's own hit test. A lookup of a single
 * control counts only those a press can reach, and if none remains it reports what stands in the
 * way. Only scrolling changes the world, and that is undone unless the caller asks to keep it.
 */
namespace Gravenmoor.Tools.Driving;

/// <summary>Finds controls by name, and the points at which the pointer would really strike them.</summary>
internal static class ControlFinder
{
    /// <summary>
    /// Where to try, as shares of a box from its middle: a control that is partly covered can still be hit.
    /// </summary>
    private static readonly Vector2[] Aims =
    [
        new(0, 0), new(0, -0.3f), new(0, 0.3f), new(-0.3f, 0), new(0.3f, 0),
        new(0, -0.47f), new(-0.47f, 0.47f), new(0.47f, 0.47f),
    ];

    /// <summary>The running components of a type on all canvases, in drawing order.</summary>
    public static List<T> Live<T>(World world)
        where T : Component
    {
        List<T> found = [];
        foreach (var canvas in world.Widgets.Canvases)
        {
            Gather(canvas.Owner, found);
        }

        return found;
    }

    public static IEnumerable<Control> Named(World world, string name)
    {
        var controls = Live<Control>(world);
        var called = controls.FindAll(control => IsCalled(control.Owner, name));
        // Captions count only when no object bears the name, so a name match hides a button that
        // merely reads the same.
        return called.Count > 0 ? called : controls.Where(control => Reads(control, name));
    }

    public static Control One(World world, string name)
    {
        List<Control> named = [.. Named(world, name)];
        // Unreachable namesakes are dropped first, so two controls of one name are ambiguous only
        // if both can be pressed.
        return named.FindAll(control => Reach(control, scroll: false) is not null) switch
        {
            [var only] => only,
            [] when named.Count == 0 => throw new PlaytestException(
                $"No control '{name}' is on a canvas. There are: "
                + string.Join(", ", Live<Control>(world).Select(other => other.Owner.Name))),
            [] => throw new PlaytestException(
                string.Join('\n', named.Select(control => $"{control.Owner.Path} {Hindrance(control)}."))),
            var several => throw new PlaytestException(
                $"'{name}' could be any of: {string.Join(", ", several.Select(control => control.Owner.Path))}"),
        };
    }

    /// <summary>A point at which a press reaches the control. Its list stays scrolled to it only when asked.</summary>
    public static Vector2? Reach(Control control, bool scroll)
    {
        if (!control.Answers)
        {
            return null;
        }

        var point = Aim(control);
        // The search starts at the parent, so a Scroller is not taken for its own list.
        if (point is null && control.Owner.Parent?.FindAbove<Scroller>() is { Answers: true } scroller)
        {
            var offset = scroller.Offset;
            scroller.ScrollTo(control.Owner);
            point = Aim(control);
            // Without scroll the old offset returns even when a point was found; that point then
            // holds only for the scrolled position.
            scroller.Offset = scroll ? scroller.Offset : offset;
        }

        return point;
    }

    /// <summary>
    /// Meant for a control that Reach has refused; the checks run in order, and the first that
    /// applies names the cause.
    /// </summary>
    public static string Hindrance(Control control)
    {
        var widget = control.Owner.Get<Widget>();
        return !widget.IsShown ? "is hidden"
            : !control.Answers ? "is not usable"
            : control.World.Widgets.Strike(widget.Bounds.Center) is { } cover ? $"is covered by {cover.Owner.Path}"
            : "lets the pointer through";
    }

    private static Vector2? Aim(Control control)
    {
        var bounds = control.Owner.Get<Widget>().Bounds;
        foreach (var aim in Aims)
        {
            var point = bounds.Center + aim * bounds.Size;
            var struck = control.World.Widgets.Strike(point)?.Owner;
            // A scroller's content lies over it, so a hit on anything inside it counts as well.
            if (struck == control.Owner || (control is Scroller && struck?.IsWithin(control.Owner) == true))
            {
                return point;
            }
        }

        return null;
    }

    private static void Gather<T>(SceneObject branch, List<T> found)
        where T : Component
    {
        if (branch.Find<T>() is { IsRunning: true } component)
        {
            found.Add(component);
        }

        foreach (var child in branch.Children)
        {
            // A nested canvas is left to its own turn in Live, or its components would be listed
            // twice.
            if (child.IsLive && child.Find<Canvas>() is null)
            {
                Gather(child, found);
            }
        }
    }

    private static bool IsCalled(SceneObject? target, string name)
    {
        var cut = name.LastIndexOf('/');
        if (target?.Name != name[(cut + 1)..])
        {
            return false;
        }

        // Ancestors may be skipped: for "Shop/Buy", a Buy in Shop/Panel fails against Panel,
        // climbs one step and matches Shop. Running out of parents leaves target null, which means
        // no match.
        while (cut >= 0 && target is not null && !IsCalled(target.Parent, name[..cut]))
        {
            target = target.Parent;
        }

        return target is not null;
    }

    private static bool Reads(Control control, string text) =>
        control is Button && control.Owner.AllBelow<Label>().Exists(label => label.IsRunning
            && label.Reading.Trim() == text);
}
