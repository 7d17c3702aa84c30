using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>
/// Calls that speed up a software renderer and that Raylib lacks. They come from the system's library; where there is
/// none by that name, the picture is the same without them.
/// </summary>
internal static unsafe class SystemGl
{
    private const uint ColorDepthAndStencil = 0x4500;

    private static readonly delegate* unmanaged<void> Flushing = (delegate* unmanaged<void>)Find("glFlush");
    private static readonly delegate* unmanaged<uint, void> Clearing = (delegate* unmanaged<uint, void>)Find("glClear");

    public static void Flush()
    {
        if (Flushing is not null)
        {
            Flushing();
        }
    }

    /// <summary>The unused stencil shares its words with the depth, so sparing it means reading them all.</summary>
    public static void ClearAll()
    {
        if (Clearing is null)
        {
            Rlgl.ClearScreenBuffers();
        }
        else
        {
            Clearing(ColorDepthAndStencil);
        }
    }

    private static nint Find(string name) =>
        NativeLibrary.TryLoad("libGL.so.1", out var library) && NativeLibrary.TryGetExport(library, name, out var call)
            ? call
            : 0;
}
