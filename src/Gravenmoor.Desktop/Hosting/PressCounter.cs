using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gravenmoor.Desktop.Hosting;

/// <summary>
/// Counts presses of the left button as the window library reports them. Raylib keeps only whether the button is down,
/// so a click that goes down and up within one poll would leave no trace: a touchpad's tap always does, and so does an
/// ordinary click while a slow picture is being finished. Where the window's reports cannot be reached, presses are not
/// counted and clicks are read from the button's state alone.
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
        passOn = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)WindowReports.Listen(
            "glfwSetMouseButtonCallback", (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton,
            out var listening);
        IsCounting = listening;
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
