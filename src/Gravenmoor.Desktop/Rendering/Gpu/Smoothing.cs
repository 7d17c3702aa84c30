using Rlgl = Raylib_cs.Rlgl;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>
/// Smooths edges: the picture is drawn with several samples to each pixel, then blended down into the window. The
/// window itself has one sample, so that where the processor draws and edges go unsmoothed, it costs nothing.
/// </summary>
internal sealed class Smoothing : IDisposable
{
    private const int Samples = 4;
    private const uint ColorFormat = 0x8058; // RGBA8
    private const uint DepthAndStencilFormat = 0x88F0; // DEPTH24_STENCIL8
    private const uint ColorAttachment = 0x8CE0;
    private const uint DepthAndStencilAttachment = 0x821A;

    private uint framebuffer;
    private uint color;
    private uint depth;
    private (int Width, int Height) size;
    private bool isBroken;

    /// <summary>
    /// Draws into the samples from now on, at the window's size. Returns false, and leaves the window as it is, where
    /// the driver has no such samples.
    /// </summary>
    public bool Begin(int width, int height)
    {
        if (isBroken || width <= 0 || height <= 0)
        {
            return false;
        }

        if (size != (width, height))
        {
            Free();
            size = (width, height);
            isBroken = !Make();
            if (isBroken)
            {
                Free();
                return false;
            }
        }

        GpuState.Screen = framebuffer;
        GpuState.DrawToScreen();
        return true;
    }

    /// <summary>Blends the samples down into the window, and draws into the window from now on.</summary>
    public void Finish()
    {
        GpuState.Screen = 0;
        SystemGl.Copy(framebuffer, 0, size.Width, size.Height);
        GpuState.DrawToScreen();
    }

    public void Dispose() => Free();

    private bool Make()
    {
        framebuffer = Rlgl.LoadFramebuffer();
        color = SystemGl.SampledBuffer(Samples, ColorFormat, size.Width, size.Height);
        depth = SystemGl.SampledBuffer(Samples, DepthAndStencilFormat, size.Width, size.Height);
        if (framebuffer == 0 || color == 0 || depth == 0)
        {
            return false;
        }

        Rlgl.EnableFramebuffer(framebuffer);
        SystemGl.Attach(ColorAttachment, color);
        SystemGl.Attach(DepthAndStencilAttachment, depth);
        var complete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        return complete;
    }

    private void Free()
    {
        SystemGl.FreeFramebuffer(framebuffer);
        SystemGl.FreeBuffer(color);
        SystemGl.FreeBuffer(depth);
        (framebuffer, color, depth, size) = (0, 0, 0, default);
    }
}
