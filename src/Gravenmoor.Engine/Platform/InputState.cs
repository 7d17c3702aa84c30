namespace Gravenmoor.Engine.Platform;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Up,
    Down,
    Left,
    Right,
    Space,
    Backspace,
    Enter,
    Escape,
}

/// <summary>What the player's hands are doing. The host writes it between frames; the game only reads it.</summary>
public sealed class InputState
{
    /// <summary>A press of Backspace among the characters typed.</summary>
    public const char RubOut = '\b';

    private int heldKeys;
    private int pressedKeys;

    /// <summary>The pointer in canvas units: the origin is the picture's centre and y points up.</summary>
    public Vector2 Pointer { get; set; }

    public bool PointerHeld { get; private set; }

    /// <summary>The pointer went down since the last frame. A quick tap is pressed and released in one frame.</summary>
    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>Notches that the wheel turned since the last frame; away from the player is positive.</summary>
    public float Wheel { get; set; }

    /// <summary>
    /// What was typed since the last frame, in order. Each press of Backspace stands in it as <see cref="RubOut"/>,
    /// so that quick rubbing out and typing within one frame come out as they were typed.
    /// </summary>
    public string Typed { get; set; } = "";

    public bool IsHeld(Key key) => (heldKeys & Bit(key)) != 0;

    public bool WasPressed(Key key) => (pressedKeys & Bit(key)) != 0;

    public void SetPointerHeld(bool held)
    {
        PointerPressed |= held && !PointerHeld;
        PointerReleased |= !held && PointerHeld;
        PointerHeld = held;
    }

    public void SetKeyHeld(Key key, bool held)
    {
        if (held && !IsHeld(key))
        {
            pressedKeys |= Bit(key);
            Typed += key == Key.Backspace ? $"{RubOut}" : "";
        }

        heldKeys = held ? heldKeys | Bit(key) : heldKeys & ~Bit(key);
    }

    internal void EndFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        pressedKeys = 0;
        Wheel = 0;
        Typed = "";
    }

    private static int Bit(Key key) => 1 << (int)key;
}
