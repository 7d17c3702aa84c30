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

    /// <summary>Draws the cast shadows, the first of two steps; the second reads them.</summary>
    public void DrawShadows(in Setting setting, MeshPainter meshes)
    {
        shadows.Begin();
        meshes.DrawShadows(setting);
    }

    /// <summary>Blurs the shadows into the map, adds the pools and blobs, and draws into the window again.</summary>
    public void Finish(in Setting setting, SoftPainter soft)
    {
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
