using Gravenmoor.Desktop.Rendering;
using Raylib_cs;

namespace Gravenmoor.Desktop.Hosting;

/// <summary>Hands the mouse and the keyboard to a world.</summary>
internal static class InputReader
{
    private static readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] Bindings =
    [
        (Key.Up, KeyboardKey.W, KeyboardKey.Up),
        (Key.Down, KeyboardKey.S, KeyboardKey.Down),
        (Key.Left, KeyboardKey.A, KeyboardKey.Left),
        (Key.Right, KeyboardKey.D, KeyboardKey.Right),
        (Key.Space, KeyboardKey.Space, KeyboardKey.Space),
        (Key.Backspace, KeyboardKey.Backspace, KeyboardKey.Backspace),
        (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
        (Key.Escape, KeyboardKey.Escape, KeyboardKey.Escape),
    ];

    /// <summary>
    /// Takes over what the latest poll found. Call it once after every poll, since the next one forgets it.
    /// </summary>
    public static void Read(InputState input)
    {
        var area = PixelRect.Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        // A press belongs where it happened, even if the mouse moves on before the next frame.
        if (!area.IsEmpty && !input.PointerPressed)
        {
            input.Pointer = area.ToCanvas(Raylib.GetMousePosition());
        }

        // A click that went down and up since the last poll shows only in the count.
        if (PressCounter.Take() > 0)
        {
            input.SetPointerHeld(false);
            input.SetPointerHeld(true);
        }

        input.SetPointerHeld(Raylib.IsMouseButtonDown(MouseButton.Left));
        input.Wheel += Raylib.GetMouseWheelMoveV().Y;
        for (var typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
        {
            input.Typed += char.ConvertFromUtf32(typed);
        }

        ReadKeys(input);
    }

    private static void ReadKeys(InputState input)
    {
        // The queue still knows of a key that was pressed and let go between two polls.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach (var (key, first, second) in Bindings)
            {
                if ((KeyboardKey)pressed == first || (KeyboardKey)pressed == second)
                {
                    input.SetKeyHeld(key, true);
                }
            }
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            input.SetKeyHeld(Key.Backspace, false);
        }

        foreach (var (key, first, second) in Bindings)
        {
            input.SetKeyHeld(key, Raylib.IsKeyDown(first) || Raylib.IsKeyDown(second));
        }
    }
}
