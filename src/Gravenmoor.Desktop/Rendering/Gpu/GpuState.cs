using Raylib_cs;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>The pieces of OpenGL's state that the 3-D passes switch.</summary>
internal static unsafe class GpuState
{
    private const int Zero = 0;
    private const int One = 1;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int SourceAlpha = 0x0302;
    private const int Add = 0x8006;
    private const int Min = 0x8007;
    private const int Float = 0x1406;

    /// <summary>
    /// The framebuffer that stands for the window while a picture is drawn: the window's own, 0, or one with samples
    /// that is blended into it when the picture is done.
    /// </summary>
    public static uint Screen { get; set; }

    /// <summary>Draws into <see cref="Screen"/> from now on, as after drawing into a texture.</summary>
    public static void DrawToScreen() => Rlgl.EnableFramebuffer(Screen);

    /// <summary>Changing the blend also drops the shader and texture in use, so it comes first in a pass.</summary>
    public static void Blend(Blending blending)
    {
        var (source, target, sourceAlpha, targetAlpha, equation) = blending switch
        {
            Blending.Over => (SourceAlpha, OneMinusSourceAlpha, Zero, One, Add),
            Blending.Premultiplied => (One, OneMinusSourceAlpha, Zero, One, Add),
            Blending.Shading => (One, One, Zero, OneMinusSourceAlpha, Add),
            _ => (One, One, One, One, Min),
        };
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(source, target, sourceAlpha, targetAlpha, equation, equation);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>A rectangle of the window as OpenGL counts it, from the bottom.</summary>
    public static PixelRect FromBottom(PixelRect area) =>
        area with { Y = Raylib.GetRenderHeight() - area.Y - area.Height };

    /// <summary>Draws into an area of the window from now on, and only within the clip.</summary>
    public static void Target(PixelRect area, PixelRect clip)
    {
        (area, clip) = (FromBottom(area), FromBottom(clip));
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(clip.X, clip.Y, clip.Width, clip.Height);
    }

    public static void Clear(Vector3 color)
    {
        var bytes = Vector3.Clamp(color, Vector3.Zero, Vector3.One) * 255;
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, 255);
        SystemGl.ClearAll();
    }

    public static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        SystemGl.ClearAll();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Leaves all as 2-D drawing expects it.</summary>
    public static void Restore()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>
    /// Feeds attributes from <paramref name="first"/> on with consecutive floats of the bound buffer.
    /// </summary>
    /// <returns>The offset after the last of them.</returns>
    public static int FloatAttributes(uint first, ReadOnlySpan<int> widths, int stride, int offset = 0)
    {
        foreach (var width in widths)
        {
            Rlgl.SetVertexAttribute(first, width, Float, false, stride, offset);
            Rlgl.EnableVertexAttribute(first++);
            offset += width * sizeof(float);
        }

        return offset;
    }

    /// <summary>A smoothly sampled, repeating texture of one channel.</summary>
    public static uint GreyTexture(byte[] pixels, int width, int height)
    {
        fixed (byte* first = pixels)
        {
            return Smooth(Rlgl.LoadTexture(first, width, height, PixelFormat.UncompressedGrayscale, 1));
        }
    }

    /// <summary>A smoothly sampled texture of four channels, to be painted or drawn into.</summary>
    public static uint BlankTexture(int width, int height) =>
        Smooth(Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1));

    private static uint Smooth(uint texture)
    {
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        return texture;
    }

    /// <summary>Gives the bound vertex array its triangles.</summary>
    public static uint IndexBuffer(ushort[] indices)
    {
        fixed (ushort* first = indices)
        {
            return Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        }
    }
}
