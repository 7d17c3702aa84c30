namespace Gravenmoor.Engine.Widgets;

/// <summary>
/// Keeps the pins that yield apart, for numbers that float up from hits. Each claims the rectangle of what it shows;
/// one that would lie on an earlier one, on a pin kept clear (a health bar) or on the text and bars of the screens
/// under the popups is nudged up or aside, and every one is kept inside the picture. A place that is still free is
/// kept, so that nothing jumps about while the picture is calm.
/// </summary>
internal sealed class PinSpacing(WidgetBoard board)
{
    /// <summary>Screens are the canvases from the HUD up to the popups, which cover the picture anyway.</summary>
    private const int LowestScreen = 0;

    private const int LowestPopup = 100;

    /// <summary>Room kept between two claims, so that two numbers never read as one.</summary>
    private const float Gap = 10;

    /// <summary>Room kept from the picture's edge.</summary>
    private const float Margin = 12;

    /// <summary>
    /// How far out of the picture a point may be and its number still be shown, at the edge: a tall boss's head may
    /// be out of view, but a foe that is wholly out of it keeps its numbers to itself.
    /// </summary>
    private const float Reach = 160;

    /// <summary>A picture on a screen that covers more than this share of it is a backdrop.</summary>
    private const float BackdropShare = 0.1f;

    private const int Rows = 12;
    private const int Columns = 4;

    /// <summary>The least step aside, so that a short number is not tried in a dozen places a hair apart.</summary>
    private const float Aside = 140;

    /// <summary>
    /// Places to try, counted in half widths across and whole heights up or down, nearest first; going down costs three
    /// times as much, since a number rises, but it goes as far down as up, since a point under the band across the
    /// top of a HUD has room only below it.
    /// </summary>
    private static readonly Vector2[] Steps = [.. StepsNearestFirst()];

    private readonly List<Pin> yielding = [];
    private readonly List<CanvasRect> taken = [];
    private readonly List<CanvasRect> shown = [];

    public void Add(Pin pin) => yielding.Add(pin);

    public void Remove(Pin pin) => yielding.Remove(pin);

    /// <summary>Places every pin that yields, the earliest shown first.</summary>
    public void Arrange()
    {
        if (yielding.Count == 0)
        {
            return;
        }

        taken.Clear();
        foreach (var canvas in board.Canvases)
        {
            var isScreen = canvas is not Pin && canvas.Depth is >= LowestScreen and < LowestPopup;
            if (isScreen || canvas is Pin { KeptClear: true })
            {
                Claimed(canvas.Owner, CanvasPose.Of(canvas.Owner), taken, screen: isScreen);
            }
        }

        var picture = CanvasRect.Whole;
        picture = new CanvasRect(picture.Min + new Vector2(Margin), picture.Max - new Vector2(Margin));
        var reach = new CanvasRect(picture.Min - new Vector2(Reach), picture.Max + new Vector2(Reach));
        foreach (var pin in yielding)
        {
            if (!pin.NaturalPoint(out var point) || !reach.Contains(point))
            {
                pin.Hidden = true;
                continue;
            }

            pin.Hidden = false;
            var shows = Shows(pin);
            if (shows.IsEmpty)
            {
                continue;
            }

            var natural = new CanvasRect(shows.Min + point, shows.Max + point);
            pin.Shift = Place(natural, pin.Shift, picture);
            taken.Add(Moved(natural, pin.Shift));
        }
    }

    /// <summary>The rectangle a pin's widgets cover, about its point.</summary>
    private CanvasRect Shows(Pin pin)
    {
        var pose = new CanvasPose
        {
            Matrix = Matrix3x2.CreateScale(pin.Owner.Scale.X, pin.Owner.Scale.Y),
            Clip = CanvasRect.Whole,
            Alpha = 1,
        };
        shown.Clear();
        Claimed(pin.Owner, pose, shown);
        if (shown.Count == 0)
        {
            return default;
        }

        var all = shown[0];
        foreach (var claim in shown)
        {
            all = new CanvasRect(Vector2.Min(all.Min, claim.Min), Vector2.Max(all.Max, claim.Max));
        }

        return all;
    }

    /// <summary>The nudge of the free place nearest to the rectangle's own, or of the least crowded one.</summary>
    private Vector2 Place(CanvasRect natural, Vector2 nudge, CanvasRect picture)
    {
        var kept = Inside(Moved(natural, nudge), picture);
        if (Crowding(kept) == 0)
        {
            return kept.Min - natural.Min;
        }

        // From the nearest place inside the picture, so that a point out of it has all the picture's room.
        var inside = Inside(natural, picture);
        var size = Vector2.Max(natural.Size, new Vector2(Aside, 0)) + new Vector2(Gap);
        var (best, least) = (kept, float.MaxValue);
        foreach (var step in Steps)
        {
            var tried = Inside(Moved(inside, step * size * new Vector2(0.5f, 1)), picture);
            var crowding = Crowding(tried);
            if (crowding < least)
            {
                (best, least) = (tried, crowding);
                if (crowding == 0)
                {
                    break;
                }
            }
        }

        return best.Min - natural.Min;
    }

    /// <summary>How much of a rectangle, widened by the gap, lies on what is taken.</summary>
    private float Crowding(CanvasRect rect)
    {
        var wide = new CanvasRect(rect.Min - new Vector2(Gap / 2), rect.Max + new Vector2(Gap / 2));
        var crowding = 0f;
        foreach (var other in taken)
        {
            var shared = wide.Within(other);
            crowding += shared.IsEmpty ? 0 : shared.Size.X * shared.Size.Y;
        }

        return crowding;
    }

    private static CanvasRect Moved(CanvasRect rect, Vector2 by) => new(rect.Min + by, rect.Max + by);

    private static CanvasRect Inside(CanvasRect rect, CanvasRect picture)
    {
        var under = Vector2.Max(picture.Min - rect.Min, Vector2.Zero);
        var over = Vector2.Max(rect.Max - picture.Max, Vector2.Zero);
        return Moved(rect, under - over);
    }

    /// <summary>
    /// Adds the boxes of the text and the bars on and below an object, and on a screen those of its controls and
    /// icons too; a picture that spreads over much of the screen is a backdrop, which numbers may cross, unless it is
    /// kept clear.
    /// </summary>
    private static void Claimed(SceneObject target, in CanvasPose pose, List<CanvasRect> claims, bool screen = false)
    {
        if (!pose.IsVisible)
        {
            return;
        }

        if (target.Find<Widget>() is { IsRunning: true } widget)
        {
            if (widget is Label { Text.Length: > 0 } label)
            {
                claims.Add(label.TextBox.Transformed(pose.Matrix));
            }
            else if (target.Find<Gauge>() is not null || widget.KeptClear || (screen && IsScreenPart(widget)))
            {
                claims.Add(widget.Box.Transformed(pose.Matrix));
            }
        }

        for (var i = 0; i < target.Children.Count; i++)
        {
            if (WidgetBoard.Descend(target.Children[i], pose, out var inner))
            {
                Claimed(target.Children[i], inner, claims, screen);
            }
        }
    }

    /// <summary>A control, or an icon that covers less than a tenth of the screen.</summary>
    private static bool IsScreenPart(Widget widget) =>
        widget.Owner.Find<Control>() is not null
        || (widget is Image
            && widget.Extent.X * widget.Extent.Y < View.CanvasSize.X * View.CanvasSize.Y * BackdropShare);

    private static IEnumerable<Vector2> StepsNearestFirst()
    {
        var steps = new List<Vector2>();
        for (var row = -Rows; row <= Rows; row++)
        {
            for (var column = -Columns; column <= Columns; column++)
            {
                steps.Add(new Vector2(column, row));
            }
        }

        return steps.OrderBy(step => MathF.Abs(step.X) + (step.Y < 0 ? -3 * step.Y : step.Y));
    }
}
