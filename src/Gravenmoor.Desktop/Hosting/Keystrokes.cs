using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using Serilog;

namespace Gravenmoor.Desktop.Hosting;

/// <summary>
/// Every key and character that the window reported since they were last handed to the world, in the order they came.
/// Raylib's queues of them hold only what one poll brought, and keep keys apart from characters, so quick typing while
/// a slow picture is finished would lose its order; listening to the window's own reports keeps it.
/// </summary>
public sealed unsafe class Keystrokes
{
    private const int Release = 0;
    private const int Press = 1;
    private const int Repeat = 2;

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

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> passOnKey;
    private static delegate* unmanaged[Cdecl]<nint, uint, void> passOnCharacter;

    private readonly List<(KeyboardKey Key, bool Down, string Text)> strokes = [];
    private readonly List<int> dropped = [];

    /// <summary>What the open window reports, once <see cref="Start"/> has found its reports.</summary>
    public static Keystrokes Window { get; } = new();

    public static bool IsListening { get; private set; }

    /// <summary>Call it once the window is open, after Raylib has set its own listeners.</summary>
    public static void Start()
    {
        passOnKey = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)WindowReports.Listen(
            "glfwSetKeyCallback", (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)&OnKey,
            out var keys);
        passOnCharacter = (delegate* unmanaged[Cdecl]<nint, uint, void>)WindowReports.Listen(
            "glfwSetCharCallback", (nint)(delegate* unmanaged[Cdecl]<nint, uint, void>)&OnCharacter, out var characters);
        IsListening = keys && characters;
    }

    public void Pressed(KeyboardKey key) => strokes.Add((key, true, ""));

    public void Released(KeyboardKey key) => strokes.Add((key, false, ""));

    /// <summary>
    /// A code point that is no character (half of a surrogate pair, or past the last plane) is dropped, as no text can
    /// hold it; the window passes on whatever the system's input method sends.
    /// </summary>
    public void Typed(int codepoint)
    {
        if (Rune.IsValid(codepoint))
        {
            strokes.Add((KeyboardKey.Null, false, char.ConvertFromUtf32(codepoint)));
        }
        else
        {
            dropped.Add(codepoint);
        }
    }

    /// <summary>
    /// Fills in what Raylib's queues hold, where the window's own reports cannot be had: each key pressed in the last
    /// poll, then each character, and Backspace again as the system repeats it.
    /// </summary>
    public void TakeQueues()
    {
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            Released((KeyboardKey)pressed);
            Pressed((KeyboardKey)pressed);
        }

        for (var typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
        {
            Typed(typed);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Released(KeyboardKey.Backspace);
            Pressed(KeyboardKey.Backspace);
        }
    }

    /// <summary>Plays the keystrokes to the world's input in their order, and forgets them.</summary>
    /// <param name="isDown">Whether a key is down now, which settles a key whose release was not seen.</param>
    public void HandTo(InputState input, ILogger log, Func<KeyboardKey, bool> isDown)
    {
        foreach (var codepoint in dropped)
        {
            log.Warning("The window reported U+{Codepoint:X4}, which is no character; it was dropped", (uint)codepoint);
        }

        dropped.Clear();
        foreach (var (key, down, text) in strokes)
        {
            input.Typed += text;
            foreach (var bound in Bindings.Where(binding => binding.First == key || binding.Second == key))
            {
                input.SetKeyHeld(bound.Key, down);
            }
        }

        strokes.Clear();
        foreach (var (key, first, second) in Bindings)
        {
            input.SetKeyHeld(key, isDown(first) || isDown(second));
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(nint window, int key, int scancode, int action, int modifiers)
    {
        try
        {
            // The system's own repeat of Backspace rubs out as a fresh press would.
            if (action is Release or Repeat)
            {
                Window.Released((KeyboardKey)key);
            }

            if (action is Press || (action is Repeat && key == (int)KeyboardKey.Backspace))
            {
                Window.Pressed((KeyboardKey)key);
            }
        }
        catch (Exception fault)
        {
            CallbackFaults.Note("key listener", fault);
        }

        if (passOnKey is not null)
        {
            passOnKey(window, key, scancode, action, modifiers);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnCharacter(nint window, uint codepoint)
    {
        try
        {
            Window.Typed((int)codepoint);
        }
        catch (Exception fault)
        {
            CallbackFaults.Note("character listener", fault);
        }

        if (passOnCharacter is not null)
        {
            passOnCharacter(window, codepoint);
        }
    }
}
