using Gravenmoor.Desktop.Hosting;
using Gravenmoor.Desktop.Rendering;
using Raylib_cs;
using SkiaSharp;

namespace Gravenmoor.Tools.Driving;

/// <summary>The real renderer in a hidden window, which is opened when it is first needed.</summary>
/// <param name="smooth">Whether edges are smoothed; by default as the game itself chooses on this machine.</param>
public sealed class Easel(int height = Easel.UsualHeight, bool? smooth = null) : IDisposable
{
    public const int UsualHeight = 960;

    private GameWindow? window;
    private Painter? painter;
    private Readback? readback;

    private Readback Readback => readback ??= new Readback(Raylib.GetRenderWidth(), height);

    /// <summary>Draws a picture and waits until the graphics card has finished it.</summary>
    public void Draw(World world)
    {
        Paint(world);
        Readback.Wait();
    }

    public SKBitmap Capture(World world)
    {
        Paint(world);
        var info = new SKImageInfo(Raylib.GetRenderWidth(), height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var picture = new SKBitmap(info);
        Readback.Read(picture.GetPixelSpan());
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
        painter ??= new Painter(smooth);
        Raylib.BeginDrawing();
        painter.Paint(world);
    }
}
