using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>
/// Reads what was painted into a window of a fixed size. A software renderer that is read directly gives one sample
/// of each pixel, with jagged edges, so the picture is first copied, which blends the samples as showing it would.
/// </summary>
public sealed unsafe partial class Readback(int width, int height) : IDisposable
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const int ColorBuffer = 0x4000;

    private readonly Backing copy = new(width, height);

    /// <summary>Fills four bytes for each pixel: red, green, blue and alpha, from the top row down.</summary>
    public void Read(Span<byte> pixels) => Read(width, height, pixels);

    /// <summary>Returns when the graphics card has finished the picture.</summary>
    public void Wait() => Read(1, 1, stackalloc byte[4]);

    public void Dispose() => copy.Dispose();

    /// <summary>The binding's own declaration of this call lacks its parameters.</summary>
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(
        int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, int mask);

    private void Read(int columns, int rows, Span<byte> pixels)
    {
        copy.Bind();
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Blit(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        copy.Bind();
        var read = Rlgl.ReadScreenPixels(columns, rows);
        new ReadOnlySpan<byte>(read, columns * rows * 4).CopyTo(pixels);
        Raylib.MemFree(read);
        Rlgl.DisableFramebuffer();
    }
}
