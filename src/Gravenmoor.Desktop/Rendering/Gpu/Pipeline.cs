namespace Gravenmoor.Desktop.Rendering;

/// <summary>
/// A software renderer works out vertices on the calling thread, and its other threads get no pixels to fill until it
/// is flushed. Flushing every few thousand triangles lets the two run side by side.
/// </summary>
internal sealed class Pipeline
{
    public const int TrianglesPerFlush = 16_000;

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
        SystemGl.Flush();
    }
}
