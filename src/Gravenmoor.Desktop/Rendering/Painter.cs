using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>
/// Paints a world's whole picture into the open window, in the canvas's shape, with bars to fill the rest.
/// </summary>
public sealed class Painter : IDisposable
{
    private readonly SceneRenderer scene = new();
    private readonly CanvasRenderer canvas;
    private readonly Smoothing? smoothing;

    /// <param name="smooth">
    /// Whether edges are smoothed. By default they are, but not where the processor draws: there the samples cost a
    /// fifth of a picture, which is better spent on keeping up the frame rate.
    /// </param>
    public Painter(bool? smooth = null)
    {
        canvas = new CanvasRenderer(scene);
        smoothing = smooth ?? !SystemGl.IsSoftware ? new Smoothing() : null;
    }

    /// <summary>Where the picture lies in the window.</summary>
    public static PixelRect Area => PixelRect.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Paints into the back buffer; showing it is the window's business.</summary>
    public void Paint(World world)
    {
        var area = Area;
        if (area.IsEmpty)
        {
            return;
        }

        world.MakeCurrent();
        var smoothed = smoothing?.Begin(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) ?? false;
        scene.DrawScene(world, area);
        canvas.Draw(world, area);
        scene.DrawHighlights(world, area);
        Rlgl.DrawRenderBatchActive();
        if (smoothed)
        {
            smoothing!.Finish();
        }

        world.Picture.PicturesDrawn++;
    }

    public void Dispose()
    {
        smoothing?.Dispose();
        canvas.Dispose();
        scene.Dispose();
    }
}
