using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>
/// Calls that Raylib lacks: most speed up a software renderer, and the stencil marks pixels. They come from the system's
/// library; where there is none by that name, the picture does without them.
/// </summary>
internal static unsafe class SystemGl
{
    private const uint ColorDepthAndStencil = 0x4500;
    private const uint StencilTest = 0x0B90;
    private const uint Always = 0x0207;
    private const uint Equal = 0x0202;
    private const uint Keep = 0x1E00;
    private const uint Replace = 0x1E01;
    private const uint Increase = 0x1E02;
    private const uint Framebuffer = 0x8D40;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint RenderBuffer = 0x8D41;
    private const uint ColorBuffer = 0x4000;
    private const uint Nearest = 0x2600;
    private const uint Renderer = 0x1F01;

    /// <summary>Words in the names that the system's software renderers give themselves.</summary>
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software"];

    private static readonly delegate* unmanaged<void> Flushing = (delegate* unmanaged<void>)Find("glFlush");
    private static readonly delegate* unmanaged<uint, byte*> Naming = (delegate* unmanaged<uint, byte*>)Find("glGetString");
    private static readonly delegate* unmanaged<uint, void> Clearing = (delegate* unmanaged<uint, void>)Find("glClear");

    private static readonly delegate* unmanaged<uint, void> Enabling = (delegate* unmanaged<uint, void>)Find("glEnable");
    private static readonly delegate* unmanaged<uint, void> Disabling =
        (delegate* unmanaged<uint, void>)Find("glDisable");

    private static readonly delegate* unmanaged<uint, int, uint, void> StencilTesting =
        (delegate* unmanaged<uint, int, uint, void>)Find("glStencilFunc");

    private static readonly delegate* unmanaged<uint, uint, uint, void> StencilSetting =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glStencilOp");

    private static readonly delegate* unmanaged<int, uint*, void> MakingBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    private static readonly delegate* unmanaged<int, uint*, void> FreeingBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    private static readonly delegate* unmanaged<int, uint*, void> FreeingFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    private static readonly delegate* unmanaged<uint, uint, void> BindingBuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    private static readonly delegate* unmanaged<uint, uint, void> BindingFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");

    private static readonly delegate* unmanaged<uint, int, uint, int, int, void> StoringSamples =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    private static readonly delegate* unmanaged<uint, uint, uint, uint, void> AttachingBuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");

    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> Blitting =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Whether pictures can be drawn with samples away from the window, which lets the window itself do without them.
    /// </summary>
    public static bool CanSample =>
        MakingBuffers is not null && FreeingBuffers is not null && FreeingFramebuffers is not null &&
        BindingBuffer is not null && BindingFramebuffer is not null && StoringSamples is not null &&
        AttachingBuffer is not null && Blitting is not null;

    /// <summary>Whether the stencil can be used; with no such calls, nothing that needs it is drawn.</summary>
    public static bool HasStencil =>
        Enabling is not null && Disabling is not null && StencilTesting is not null && StencilSetting is not null;

    /// <summary>From now on every pixel that is drawn marks the stencil. The window clears it with the depth.</summary>
    public static void MarkStencil()
    {
        Enabling(StencilTest);
        StencilTesting(Always, 1, 0xFF);
        StencilSetting(Keep, Keep, Replace);
    }

    /// <summary>From now on only pixels that are not marked are drawn, and each of them only once.</summary>
    public static void DrawUnmarked()
    {
        StencilTesting(Equal, 0, 0xFF);
        StencilSetting(Keep, Keep, Increase);
    }

    public static void EndStencil() => Disabling(StencilTest);

    /// <summary>
    /// Whether the pictures are drawn by the processor, which has far less to spare than a graphics card. Asked with no
    /// current context, it says no.
    /// </summary>
    public static bool IsSoftware
    {
        get
        {
            var name = Naming is null ? null : Marshal.PtrToStringUTF8((nint)Naming(Renderer));
            return name is not null &&
                Array.Exists(SoftwareNames, word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>A buffer of so many samples to a pixel, in a format of its own; 0 where there can be none.</summary>
    public static uint SampledBuffer(int samples, uint format, int width, int height)
    {
        if (!CanSample)
        {
            return 0;
        }

        uint buffer;
        MakingBuffers(1, &buffer);
        BindingBuffer(RenderBuffer, buffer);
        StoringSamples(RenderBuffer, samples, format, width, height);
        BindingBuffer(RenderBuffer, 0);
        return buffer;
    }

    /// <summary>Attaches a buffer to the bound framebuffer.</summary>
    public static void Attach(uint attachment, uint buffer) =>
        AttachingBuffer(Framebuffer, attachment, RenderBuffer, buffer);

    public static void FreeBuffer(uint buffer)
    {
        if (buffer != 0)
        {
            FreeingBuffers(1, &buffer);
        }
    }

    public static void FreeFramebuffer(uint framebuffer)
    {
        if (framebuffer != 0)
        {
            FreeingFramebuffers(1, &framebuffer);
        }
    }

    /// <summary>Copies the colours of one framebuffer into another of the same size, blending any samples.</summary>
    public static void Copy(uint from, uint to, int width, int height)
    {
        BindingFramebuffer(ReadFramebuffer, from);
        BindingFramebuffer(DrawFramebuffer, to);
        Blitting(0, 0, width, height, 0, 0, width, height, ColorBuffer, Nearest);
        BindingFramebuffer(Framebuffer, to);
    }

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
