using Raylib_cs;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>
/// A small picture of the ground alone: the light that falls on it and the shadows across it. Being coarse makes it
/// cheap, and softens the shadows when it is stretched over the real ground.
/// </summary>
internal sealed unsafe class ShadingMap : IDisposable
{
    private const int Width = 270;
    private const int Height = 480;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();

    public ShadingMap()
    {
        Texture = GpuState.Smooth(Rlgl.LoadTexture(null, Width, Height, PixelFormat.UncompressedR8G8B8A8, 1));
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.FramebufferAttach(
            framebuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    public uint Texture { get; }

    public void Draw(in Setting setting, MeshPainter meshes, SoftPainter soft)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
        GpuState.Clear(Vector3.Zero);
        meshes.DrawShadows(setting);
        soft.DrawMottle(setting);
        soft.Draw(setting, setting.List.Shading, Blending.Shading);
        Rlgl.EnableDepthMask();
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Texture);
    }
}
