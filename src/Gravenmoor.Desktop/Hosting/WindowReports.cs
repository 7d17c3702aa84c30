namespace Gravenmoor.Desktop.Hosting;

/// <summary>
/// Puts a listener of our own in front of one of Raylib's for what the window library reports. The window library is
/// built into Raylib and its calls are not exported, so they are looked up in Raylib's symbol table; where that cannot
/// be read, nothing is listened to and Raylib's own state is all there is.
/// </summary>
internal static unsafe class WindowReports
{
    private static HiddenSymbols? symbols;

    /// <summary>Call it once the window is open, after Raylib has set its own listeners.</summary>
    /// <param name="setter">The window library's call that sets the listener, such as "glfwSetKeyCallback".</param>
    /// <param name="listener">Ours, which must pass each report on to the one returned.</param>
    /// <returns>Raylib's listener, or 0 when the reports cannot be reached.</returns>
    public static nint Listen(string setter, nint listener, out bool listening)
    {
        symbols ??= HiddenSymbols.Of("libraylib", "InitWindow");
        var current = (delegate* unmanaged[Cdecl]<nint>)(symbols?.Find("glfwGetCurrentContext") ?? 0);
        var set = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(symbols?.Find(setter) ?? 0);
        var window = current is null ? 0 : current();
        listening = window != 0 && set is not null;
        return listening ? set(window, listener) : 0;
    }
}
