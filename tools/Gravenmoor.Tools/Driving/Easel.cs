using Gravenmoor.Desktop.Hosting;
using Gravenmoor.Desktop.Rendering;
using Raylib_cs;
using SkiaSharp;

namespace Gravenmoor.Tools.Driving;

/// <summary>The real renderer in a hidden window, which is opened when it is first needed.</summary>
public sealed unsafe class Easel(int height = Easel.UsualHeight) : IDisposable
{
    public const int UsualHeight = 960;

    private GameWindow? window;
    private Painter? painter;

    /// <summary>Draws a picture and waits until the graphics card has finished it.</summary>
    public void Draw(World world)
    {
        Paint(world);
        Raylib.MemFree(Rlgl.ReadScreenPixels(1, 1));
    }

    public SKBitmap Capture(World world)
    {
        Paint(world);
        var info = new SKImageInfo(Raylib.GetRenderWidth(), height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var picture = new SKBitmap(info);
        var pixels = Rlgl.ReadScreenPixels(info.Width, info.Height);
        new ReadOnlySpan<byte>(pixels, info.BytesSize).CopyTo(picture.GetPixelSpan());
        Raylib.MemFree(pixels);
        return picture;
    }

    public void Dispose()
    {
        painter?.Dispose();
        window?.Dispose();
    }

    private void Paint(World world)
    {
        window ??= GameWindow.OpenHidden(height);
        painter ??= new Painter();
        Raylib.BeginDrawing();
        painter.Paint(world);
    }
}
