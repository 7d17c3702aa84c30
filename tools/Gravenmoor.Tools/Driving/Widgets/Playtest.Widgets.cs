namespace Gravenmoor.Tools.Driving;

/// <summary>
/// The player's hands and eyes. A control is named by its object (<c>Close</c>), with any of the objects above it
/// (<c>Shop/Close</c>), or by the text on it.
/// </summary>
public sealed partial class Playtest
{
    private const int DragFrames = 12;

    /// <summary>Taps a control through the real hit test, scrolling to it if need be. It takes two frames.</summary>
    /// <exception cref="PlaytestException">No such control can be tapped, or several can.</exception>
    public void Tap(string name) => Tap(ControlFinder.One(World, name));

    public void Tap(Control control)
    {
        LiftPointer();
        TapAt(ControlFinder.Reach(control, scroll: true)
            ?? throw new PlaytestException($"{control.Owner.Path} {ControlFinder.Hindrance(control)}."));
    }

    public void TapAt(Vector2 point)
    {
        PressAt(point);
        LiftPointer();
    }

    public bool CanTap(string name) => ControlFinder.Named(World, name).Any(CanTap);

    public bool CanTap(Control control) => ControlFinder.Reach(control, scroll: false) is not null;

    /// <summary>Waits until a control can be tapped, as when its popup is still opening, and taps it.</summary>
    public void TapWhenReady(string name, float within = 10)
    {
        Vector2? last = null;
        WaitUntil(HoldsStill, within, $"'{name}' to be ready for a tap");
        Tap(name);

        // A control that is still flying into place would be gone from under the pointer before it is released.
        bool HoldsStill()
        {
            var before = last;
            last = ControlFinder.Named(World, name).FirstOrDefault(CanTap)?.Owner.Get<Widget>().Bounds.Center;
            return (last - before)?.Length() < 1;
        }
    }

    /// <summary>The buttons, sliders and text fields that a tap would reach now.</summary>
    public List<Control> Tappable() =>
        [.. ControlFinder.Live<Control>(World).Where(control => control is not (Joystick or Scroller)
            && CanTap(control))];

    /// <summary>
    /// Holds the joystick in a direction until the next push or tap; zero lets go. Taking hold of it takes a frame.
    /// </summary>
    /// <returns>False when the joystick is hidden or covered.</returns>
    public bool Push(Vector2 direction)
    {
        if (direction == Vector2.Zero)
        {
            World.Input.SetPointerHeld(false);
            return true;
        }

        if (World.Widgets.Pointer.Held is not Joystick || !World.Input.PointerHeld)
        {
            var grips = ControlFinder.Live<Joystick>(World).Select(Grip);
            if (grips.FirstOrDefault(point => point is not null) is not { } grip)
            {
                return false;
            }

            PressAt(grip);
        }

        if (World.Widgets.Pointer.Held is not Joystick held)
        {
            return false;
        }

        World.Input.Pointer = CanvasPose.Of(held.Ring.Owner).Matrix.Translation + direction * held.Radius;
        return true;
    }

    /// <summary>Presses a control, moves the pointer by so many canvas units, and lets go.</summary>
    public void Drag(string name, Vector2 by)
    {
        var from = ControlFinder.Reach(ControlFinder.One(World, name), scroll: true) ?? default;
        Drag(from, from + by);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        for (var frame = 1f; frame <= DragFrames; frame++)
        {
            World.Input.Pointer = Vector2.Lerp(from, to, frame / DragFrames);
            Step();
        }

        LiftPointer();
    }

    /// <summary>Types into the field that has the keyboard.</summary>
    public void Type(string text)
    {
        World.Input.Typed = text;
        Step();
    }

    public void Press(Key key)
    {
        World.Input.SetKeyHeld(key, true);
        Step();
        World.Input.SetKeyHeld(key, false);
    }

    /// <summary>Every text that is shown, without markup, from the lowest canvas to the topmost.</summary>
    public List<string> Texts() =>
        [.. ControlFinder.Live<Label>(World).Where(label => label.IsShown).Select(label => label.Reading)];

    /// <summary>Some text that is shown contains these words.</summary>
    public bool Sees(string words) => Texts().Exists(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>
    /// On the ring where it rests, if that is in reach: a stick taken in the middle hides the hunter.
    /// </summary>
    private Vector2? Grip(Joystick stick)
    {
        var ring = CanvasPose.Of(stick.Ring.Owner).Matrix.Translation;
        return stick.Answers && World.Widgets.Strike(ring)?.Owner == stick.Owner
            ? ring
            : ControlFinder.Reach(stick, scroll: false);
    }

    private void PressAt(Vector2 point)
    {
        LiftPointer();
        World.Input.Pointer = point;
        World.Input.SetPointerHeld(true);
        Step();
    }

    private void LiftPointer()
    {
        World.Input.SetPointerHeld(false);
        if (World.Input.PointerReleased)
        {
            Step();
        }
    }
}
