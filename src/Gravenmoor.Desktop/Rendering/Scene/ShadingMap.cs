using Raylib_cs;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>
/// A small picture of the ground alone: the light that falls on it and the shadows across it. Being coarse makes it
/// cheap, and softens the shadows when it is stretched over the real ground.
/// </summary>
internal sealed class ShadingMap : IDisposable
{
    private const int Width = 216;
    private const int Height = 384;

    private readonly Backing shadows = new(Width, Height);
    private readonly Backing map = new(Width, Height);

    public uint Texture => map.Texture;

    public void Draw(in Setting setting, MeshPainter meshes, SoftPainter soft)
    {
        shadows.Begin();
        meshes.DrawShadows(setting);
        map.Begin();
        soft.DrawMottle(setting, shadows.Texture);
        soft.Draw(setting, setting.List.Shading, Blending.Shading);
        Rlgl.EnableDepthMask();
        GpuState.DrawToScreen();
    }

    public void Dispose()
    {
        shadows.Dispose();
        map.Dispose();
    }
}
