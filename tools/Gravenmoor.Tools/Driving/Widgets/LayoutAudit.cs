namespace Gravenmoor.Tools.Driving;

/// <summary>Looks over the widgets that are on show for what a player would see as broken.</summary>
public static class LayoutAudit
{
    /// <summary>Type this much under the least is a slip of rounding, not a fault.</summary>
    private const float TypeSlack = 0.5f;

    /// <summary>Text fainter than this is on its way out, as the side items of a reel, and is not read.</summary>
    private const float Readable = 0.35f;

    /// <summary>The screens under the popups, whose text, bars and buttons the numbers of hits keep off.</summary>
    private const int LowestScreen = 0;

    private const int LowestPopup = 100;

    public static List<string> Of(World world)
    {
        List<string> faults = [];
        foreach (var widget in ControlFinder.Live<Widget>(world).Where(widget => widget.IsShown))
        {
            if (widget is Label label)
            {
                faults.AddRange(Faults(label).Select(fault => $"{label.Owner.Path}: \"{label.Reading}\" {fault}"));
            }

            if (widget.Owner.Find<Button>() is { Still: false } && LeavesCanvas(widget, widget.Box))
            {
                faults.Add($"{widget.Owner.Path}: the button leaves the canvas");
            }
        }

        faults.AddRange(NumberFaults(world));
        return faults;
    }

    /// <summary>
    /// The numbers that float up from hits must each read alone: none lies on another, on a health bar, on the
    /// HUD's text or on its top band, and none leaves the picture.
    /// </summary>
    public static IEnumerable<string> NumberFaults(World world)
    {
        List<(string Path, CanvasRect Box)> numbers = [];
        List<(string Path, CanvasRect Box)> steady = [];
        foreach (var widget in ControlFinder.Live<Widget>(world).Where(widget => widget.IsShown))
        {
            var part = widget is Label label ? label.TextBox : widget.Box;
            var box = part.Transformed(CanvasPose.Of(widget.Owner).Matrix);
            var canvas = widget.Owner.FindAbove<Canvas>();
            var isText = widget is Label { Length: > 0 };
            var isScreen = canvas is not Pin && canvas is { Depth: >= LowestScreen and < LowestPopup };
            if (isText && canvas is Pin { Yields: true })
            {
                numbers.Add((widget.Owner.Path, box));
            }
            else if ((canvas is Pin { KeptClear: true } && (isText || widget.Owner.Find<Gauge>() is not null))
                || (isScreen && (isText || widget.Owner.Find<Gauge>() is not null || widget.KeptClear || IsIcon(widget))))
            {
                steady.Add((widget.Owner.Path, box));
            }
        }

        foreach (var (i, (path, box)) in numbers.Index())
        {
            if (box.Within(CanvasRect.Whole) != box)
            {
                yield return $"{path}: the number leaves the picture";
            }

            foreach (var (other, otherBox) in numbers.Skip(i + 1).Concat(steady))
            {
                if (!box.Within(otherBox).IsEmpty)
                {
                    yield return $"{path}: the number lies on {other}";
                }
            }
        }
    }

    /// <summary>A button, or a picture on a screen that is too small to be its backdrop.</summary>
    private static bool IsIcon(Widget widget) => widget.Owner.Find<Control>() is not null
        || (widget is Image && widget.Extent.X * widget.Extent.Y < View.CanvasSize.X * View.CanvasSize.Y / 10);

    private static IEnumerable<string> Faults(Label label)
    {
        if (label.Overflows)
        {
            yield return $"does not fit its box of {label.Extent:0}";
        }

        if (label.Reading.Any(letter => letter != '\n' && !Typeface.Has(letter)))
        {
            yield return "has a character that the typeface lacks";
        }

        if (label.Length > 0 && LeavesCanvas(label, label.TextBox))
        {
            yield return "leaves the canvas";
        }

        if (ShownType(label) is { } shown && shown < Label.SmallestFont - TypeSlack)
        {
            yield return $"shows type of {shown:0.#}, under the least of {Label.SmallestFont}";
        }
    }

    /// <summary>
    /// The size at which a label's type reaches the screen, or null where its size is not yet or not ours to
    /// judge: a panel still on its way in or out, a pin whose size follows the world, text too faint to read.
    /// </summary>
    public static float? ShownType(Label label)
    {
        var pose = CanvasPose.Of(label.Owner);
        if (label.Length == 0 || label.Owner.IsSettling || label.Owner.FindAbove<Pin>() is not null
            || pose.Alpha * label.Color.A < Readable)
        {
            return null;
        }

        return label.FittedFont * MathF.Sqrt(MathF.Abs(pose.Matrix.GetDeterminant()));
    }

    /// <summary>What follows the world or is cut off on purpose may lie anywhere.</summary>
    private static bool LeavesCanvas(Widget widget, CanvasRect part)
    {
        var pose = CanvasPose.Of(widget.Owner);
        var bounds = part.Transformed(pose.Matrix);
        return widget.Owner.FindAbove<Pin>() is null && pose.Clip == CanvasRect.Whole
            && Vector2.Distance(bounds.Within(pose.Clip).Size, bounds.Size) > 1;
    }
}
