namespace Gravenmoor.Tools.Driving;

/// <summary>Looks over the widgets that are on show for what a player would see as broken.</summary>
public static class LayoutAudit
{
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

        return faults;
    }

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
