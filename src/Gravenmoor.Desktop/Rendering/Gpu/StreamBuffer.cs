/*
 * Holds one OpenGL buffer whose id changes when Fill outgrows it, so Bind and the attribute setup
 * must follow Fill.
 */
using Raylib_cs;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>A vertex buffer that is filled anew for each picture, and grows as needed.</summary>
internal sealed unsafe class StreamBuffer : IDisposable
{
    private uint id;
    private int capacity;

    public void Fill<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        var size = items.Length * sizeof(T);
        if (size > capacity)
        {
            Dispose();
            // Twice the need, in bytes: a fill of 1,000 reserves 2,000, and only one beyond that
            // replaces the buffer again.
            capacity = size * 2;
            id = Rlgl.LoadVertexBuffer(null, capacity, true);
        }

        if (size > 0)
        {
            fixed (T* first = items)
            {
                Rlgl.UpdateVertexBuffer(id, first, size, 0);
            }
        }
    }

    public void Bind() => Rlgl.EnableVertexBuffer(id);

    public void Dispose() => Rlgl.UnloadVertexBuffer(id);
}
