using System.Runtime.InteropServices;

namespace Gravenmoor.Tests.Desktop.Hosting;

/// <summary>What a desktop's window manager does to a window, done straight from the test on a bare X server.</summary>
internal static class StandInWindowManager
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int WordsOf32Bits = 32;
    private const int Replace = 0;

    public enum State
    {
        Normal = 1,
        Minimised = 3,
    }

    /// <summary>Asks the window to close, as the close button in its title bar does.</summary>
    public static void AskToClose(string display, ulong window) => With(display, connection =>
    {
        var message = new Message
        {
            Type = ClientMessage,
            Window = window,
            MessageType = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: 0),
            Format = WordsOf32Bits,
            Protocol = (long)XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: 0),
        };
        Assert.NotEqual(0, XSendEvent(connection, window, propagate: 0, mask: 0, ref message));
    });

    /// <summary>Tells the window that it has been minimised or restored.</summary>
    public static void Set(string display, ulong window, State state) => With(display, connection =>
    {
        var atom = XInternAtom(connection, "WM_STATE", onlyIfExists: 0);
        long[] words = [(long)state, 0];
        XChangeProperty(connection, window, atom, atom, WordsOf32Bits, Replace, words, words.Length);
    });

    private static void With(string display, Action<nint> act)
    {
        var connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            act(connection);
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern ulong XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, ulong window, int propagate, long mask, ref Message message);

    [DllImport(X11)]
    private static extern int XChangeProperty(
        nint display, ulong window, ulong property, ulong type, int format, int mode, long[] data, int count);

    [DllImport(X11)]
    private static extern int XFlush(nint display);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    /// <summary>A client message in the 192 bytes that every X event takes.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Message
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public long Protocol;
    }
}
