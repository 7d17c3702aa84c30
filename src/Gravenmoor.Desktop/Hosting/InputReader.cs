using Gravenmoor.Desktop.Rendering;
using Raylib_cs;

namespace Gravenmoor.Desktop.Hosting;

/// <summary>Hands the mouse and the keyboard to a world.</summary>
internal static class InputReader
{
    /// <summary>
    /// Takes over what the latest poll found. Call it once after every poll, since the next one forgets it.
    /// </summary>
    public static void Read(World world)
    {
        var input = world.Input;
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
        if (!Keystrokes.IsListening)
        {
            Keystrokes.Window.TakeQueues();
        }

        Keystrokes.Window.HandTo(input, world.Log, key => Raylib.IsKeyDown(key));
    }
}
