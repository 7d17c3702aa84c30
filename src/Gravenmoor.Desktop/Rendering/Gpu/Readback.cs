using Raylib_cs;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>Reads what was painted into a window of a fixed size.</summary>
/// <remarks>
/// The window has a single sample to each pixel wherever pictures are smoothed on their own, so what it holds is
/// already blended.
/// </remarks>
public sealed unsafe class Readback(int width, int height)
{
    /// <summary>Fills four bytes for each pixel: red, green, blue and alpha, from the top row down.</summary>
    public void Read(Span<byte> pixels) => Read(width, height, pixels);

    /// <summary>Returns when the graphics card has finished the picture.</summary>
    public void Wait() => Read(1, 1, stackalloc byte[4]);

    private static void Read(int columns, int rows, Span<byte> pixels)
    {
        Rlgl.DisableFramebuffer();
        var read = Rlgl.ReadScreenPixels(columns, rows);
        new ReadOnlySpan<byte>(read, columns * rows * 4).CopyTo(pixels);
        Raylib.MemFree(read);
    }
}
