/*
 * Advance runs once a frame: it finds what is under the pointer, then carries one press from Press
 * through Drag to LetGo, and last looks at the shortcut keys. Held is the control that has the
 * press, and scrollerAround a scroller that may still take it over. A release counts as a tap only
 * if the pointer is still over the held control.
 */
namespace Gravenmoor.Engine.Widgets;

/// <summary>Hands the pointer's presses, drags and wheel to the controls under it, and keys to buttons.</summary>
public sealed class PointerRouter(World world)
{
    /// <summary>How far a press may wander before a scroller takes it for a drag.</summary>
    private const float Slop = 24;

    /// <summary>Widgets move under a resting pointer too, but that need not be noticed in every frame.</summary>
    private const int FramesBetweenLooks = 8;

    private Vector2 lastPoint;
    private Vector2 pressPoint;
    private Scroller? scrollerAround;

    public Control? Hovered { get; private set; }

    public Control? Held { get; private set; }

    internal void Advance()
    {
        try
        {
            Route(world.Input);
            TapShortcut(Key.Enter);
            TapShortcut(Key.Escape);
        }
        catch (Exception failure)
        {
            world.Report(failure, Hovered?.Owner);
        }
    }

    private static Control? ControlOf(Widget? widget) =>
        widget?.Owner.Find<Control>() is { Answers: true } control ? control : null;

    private static Scroller? ScrollerAround(Widget? widget) =>
        widget?.Owner.FindAbove<Scroller>() is { Answers: true } scroller ? scroller : null;

    private void Route(InputState input)
    {
        var point = input.Pointer;
        if (point != lastPoint || input.PointerReleased || world.Clock.Frame % FramesBetweenLooks == 0)
        {
            lastPoint = point;
            Hovered = ControlOf(world.Widgets.Strike(point));
        }

        // A control that is switched off or made unusable during a press loses it without a tap.
        if (Held is { Answers: false })
        {
            LetGo(tapped: false);
        }

        if (input.PointerPressed)
        {
            // A new press can come while the old one is still held, so the old one is ended first.
            LetGo(tapped: Held == Hovered);
            Press(point);
        }
        else if (input.PointerHeld || input.PointerReleased)
        {
            Drag(point);
        }

        // This also follows a press made in the same frame, so a click shorter than a frame still
        // taps.
        if (!input.PointerHeld)
        {
            scrollerAround = null;
            LetGo(tapped: Held == Hovered);
        }

        if (input.Wheel != 0)
        {
            ScrollerAround(world.Widgets.Strike(point))?.Turn(input.Wheel);
        }
    }

    private void TapShortcut(Key key)
    {
        // While text is being typed, Enter does not tap a button.
        var endsTyping = key == Key.Enter && world.Widgets.Typing is not null;
        if (world.Input.WasPressed(key) && !endsTyping && ButtonFor(key) is { } button)
        {
            LetGo(tapped: false);
            button.Press(Vector2.Zero);
            button.Release(tapped: true);
        }
    }

    /// <summary>The topmost button that has the key as its shortcut and that nothing covers.</summary>
    private Button? ButtonFor(Key key) => world.Widgets.Canvases
        .Reverse()
        .SelectMany(canvas => canvas.Owner.Branch())
        .Select(member => member.Find<Button>())
        .FirstOrDefault(button => button?.Shortcut == key
            && ControlOf(world.Widgets.Strike(button.Owner.Position.AsVector2())) == button);

    private void Press(Vector2 point)
    {
        var struck = world.Widgets.Strike(point);
        Hovered = Held = ControlOf(struck);
        scrollerAround = Held is { Drags: true } ? null : ScrollerAround(struck);
        pressPoint = point;
        world.Widgets.Typing = world.Widgets.Typing is { Eager: true } eager ? eager : null;
        Held?.Press(CanvasPose.Of(Held.Owner).ToLocal(point));
    }

    private void Drag(Vector2 point)
    {
        // The held control gets no tap once the scroller takes over. The scroller is pressed at
        // the point where the press began, so the drag below includes the distance already
        // covered.
        if (scrollerAround is { Range: > 0 } scroller && Vector2.Distance(point, pressPoint) > Slop)
        {
            LetGo(tapped: false);
            (Held, scrollerAround) = (scroller, null);
            scroller.Press(CanvasPose.Of(scroller.Owner).ToLocal(pressPoint));
        }

        Held?.Drag(CanvasPose.Of(Held.Owner).ToLocal(point));
    }

    private void LetGo(bool tapped)
    {
        // Held is cleared first, so handlers see the control as no longer pressed, and one that
        // throws can't leave it held.
        var released = Held;
        Held = null;
        released?.Release(tapped);
    }
}
