using System.Runtime.InteropServices;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>
/// A software renderer works out vertices on the calling thread, and its other threads get no pixels to fill until it
/// is flushed. Flushing every few thousand triangles lets the two run side by side. Raylib has no call for that, so it
/// comes from the system's library; where there is none by that name, nothing is flushed.
/// </summary>
internal sealed unsafe class Pipeline
{
    public const int TrianglesPerFlush = 6000;

    private readonly delegate* unmanaged<void> flush =
        NativeLibrary.TryLoad("libGL.so.1", out var library)
        && NativeLibrary.TryGetExport(library, "glFlush", out var call)
            ? (delegate* unmanaged<void>)call
            : null;

    private int waiting;

    /// <summary>Counts triangles that were drawn, and flushes when enough are waiting.</summary>
    public void Count(int triangles)
    {
        waiting += triangles;
        if (waiting >= TrianglesPerFlush)
        {
            Flush();
        }
    }

    public void Flush()
    {
        waiting = 0;
        if (flush is not null)
        {
            flush();
        }
    }
}
