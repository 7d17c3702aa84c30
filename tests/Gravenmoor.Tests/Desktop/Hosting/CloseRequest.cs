/*
 * Asks a window to close through Xlib, over a connection of its own that is closed again even when
 * an assertion fails. Send looks up two atoms by name, packs them into a Message laid out as X
 * expects, and sends it to the window. The window's program receives a request that it can answer
 * by shutting down in order, instead of being killed.
 */
using System.Runtime.InteropServices;

namespace Gravenmoor.Tests.Desktop.Hosting;

/// <summary>The message that a desktop's close button sends to a window, sent straight from the test.</summary>
internal static class CloseRequest
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int WordsOf32Bits = 32;

    public static void Send(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            var message = new Message
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: 0),
                Format = WordsOf32Bits,
                Protocol = (long)XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: 0),
            };
            // With a zero mask and no propagation, X delivers the event to the client that created
            // the window.
            Assert.NotEqual(0, XSendEvent(connection, window, propagate: 0, mask: 0, ref message));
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
    private static extern int XFlush(nint display);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    /// <summary>A client message in the 192 bytes that every X event takes.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Message
    {
        /// <summary>
        /// Offsets match a 64-bit C XClientMessageEvent, where long takes eight bytes; Protocol is
        /// the first data word.
        /// </summary>
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public long Protocol;
    }
}
