namespace Gravenmoor.Engine.Widgets;

/// <summary>A stick that comes to wherever its box is pressed. The direction keys push it too.</summary>
public sealed class Joystick : Control
{
    private const float DeadZone = 0.1f;
    // Faint enough at rest that a pad or a sign under it still reads; it brightens when held.
    private const float RestingAlpha = 0.18f;

    private Vector3 rest;
    private Vector2 pull;

    /// <summary>The child that jumps to the press, and fades while the stick is idle.</summary>
    public required Fader Ring { get; init; }

    /// <summary>The ring's child that follows the pointer.</summary>
    public required SceneObject Knob { get; init; }

    /// <summary>How far the knob can go.</summary>
    public float Radius { get; init; } = 110;

    /// <summary>Where it is pushed, at most 1 long, with y up the screen; zero while it is switched off.</summary>
    public Vector2 Direction => !IsRunning ? Vector2.Zero : IsPressed ? pull : KeyDirection();

    internal override bool Drags => true;

    internal override void OnBuilt() => Ring.Alpha = RestingAlpha;

    internal override void Press(Vector2 point)
    {
        Ring.Owner.LocalPosition = new Vector3(point, 0);
        pull = Vector2.Zero;
        base.Press(point);
    }

    internal override void Drag(Vector2 point)
    {
        var reach = (point - Ring.Owner.LocalPosition.AsVector2()) / Radius;
        pull = reach.Length() < DeadZone ? Vector2.Zero : reach / MathF.Max(1, reach.Length());
    }

    internal override void Release(bool tapped)
    {
        Ring.Owner.LocalPosition = rest;
        base.Release(tapped);
    }

    protected override void OnCreate() => rest = Ring.Owner.LocalPosition;

    protected override void OnAfterFrame()
    {
        Knob.LocalPosition = new Vector3(Direction * Radius, 0);
        Ring.Alpha = IsPressed ? 1 : RestingAlpha;
    }

    private Vector2 KeyDirection()
    {
        var keys = new Vector2(Push(Key.Right) - Push(Key.Left), Push(Key.Up) - Push(Key.Down));
        return keys == Vector2.Zero || World.Widgets.Typing is not null || !Answers || IsCovered()
            ? Vector2.Zero
            : Vector2.Normalize(keys);

        float Push(Key key) => World.Input.IsHeld(key) ? 1 : 0;
    }

    /// <summary>Keys must not walk the hunter about behind a popup, where the pointer could not.</summary>
    private bool IsCovered() =>
        World.Widgets.Strike(rest.AsVector2())?.Owner != Owner && World.Widgets.Strike(Vector2.Zero)?.Owner != Owner;
}
