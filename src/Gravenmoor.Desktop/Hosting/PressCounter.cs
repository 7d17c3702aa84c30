using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gravenmoor.Desktop.Hosting;

/// <summary>
/// Counts presses of the left button as the window library reports them. Raylib keeps only whether the button is down,
/// so a click that goes down and up within one poll would leave no trace: a touchpad's tap always does, and so does an
/// ordinary click while a slow picture is being finished. The window library is built into Raylib and its calls are
/// not exported, so they are looked up in Raylib's symbol table; where that cannot be read, presses are not counted and
/// clicks are read from the button's state alone.
/// </summary>
internal static unsafe class PressCounter
{
    private const int LeftButton = 0;
    private const int Press = 1;

    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> passOn;
    private static int presses;

    public static bool IsCounting { get; private set; }

    /// <summary>Call it once the window is open, after Raylib has set its own listeners.</summary>
    public static void Start()
    {
        var symbols = HiddenSymbols.Of("libraylib", "InitWindow");
        var current = (delegate* unmanaged[Cdecl]<nint>)(symbols?.Find("glfwGetCurrentContext") ?? 0);
        var listen = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint>)(
            symbols?.Find("glfwSetMouseButtonCallback") ?? 0);
        var window = current is null ? 0 : current();
        if (window == 0 || listen is null)
        {
            return;
        }

        passOn = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)listen(window, &OnButton);
        IsCounting = true;
    }

    /// <summary>The presses since the last call.</summary>
    public static int Take()
    {
        var taken = presses;
        presses = 0;
        return taken;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        presses += button == LeftButton && action == Press ? 1 : 0;
        if (passOn is not null)
        {
            passOn(window, button, action, modifiers);
        }
    }
}
