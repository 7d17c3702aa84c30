using Rlgl = Raylib_cs.Rlgl;

namespace Gravenmoor.Desktop.Rendering;

/// <summary>Draws the 3-D part of the picture. Each call leaves OpenGL as 2-D drawing expects it.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>Enough for marks on the ground to cover paving, too little to cover feet.</summary>
    private const float GroundLift = 0.3f;

    /// <summary>Keeps a glow from being cut in half by the thing that it surrounds.</summary>
    private const float AirLift = 0.5f;

    /// <summary>Seconds after which wind and mist start over, before a float grows too coarse for them.</summary>
    private const double TimePeriod = 10_000;

    private static readonly Atmosphere Studio = new()
    {
        Moon = new Color(0.92f, 0.84f, 0.7f),
        MoonDirection = new Vector3(-0.5f, 0.6f, -0.65f),
        Sky = new Color(0.52f, 0.55f, 0.68f),
        Bounce = new Color(0.42f, 0.36f, 0.46f),
        FogRange = new Vector2(1e6f, 2e6f),
        Mist = Color.Clear,
        Vignette = 0,
    };

    private readonly DrawList list = new();
    private readonly MeshPainter meshes = new();
    private readonly SoftPainter soft = new();
    private readonly ShadingMap shading = new();
    private readonly RoundMask roundMask = new();

    /// <summary>Clears the window to the fog's colour and draws a world's scene into an area of it.</summary>
    public void DrawScene(World world, PixelRect area)
    {
        var picture = world.Picture;

        // Sent off first, so that the window is cleared while the list is composed.
        GpuState.Clear(Setting.Channels(picture.Atmosphere.Fog).AsVector3());
        meshes.Pipeline.Flush();
        picture.Compose(list);
        var setting = new Setting(list, picture.Atmosphere, area, TimeOf(world))
        {
            Gloom = picture.Gloom,
            Alarm = picture.Alarm,
            IsGrounded = true,
        };
        meshes.Store.NextPicture(world.Scenes.LoadCount, world.Clock.RealTime);
        meshes.Prepare(list);

        // A software renderer waits until a texture is filled before it draws with it. What stands needs no shading
        // map, so half of it is worked out while the shadows are filled, and the rest while the map is.
        shading.DrawShadows(setting, meshes);
        DrawStanding(setting, area, first: true);
        shading.Finish(setting, soft);
        DrawStanding(setting, area, first: false);
        Draw(setting, area, withStanding: false);
    }

    /// <summary>Draws the highlighted visuals once more, over all that is there.</summary>
    public void DrawHighlights(World world, PixelRect area)
    {
        world.Picture.Compose(list, Picture.HighlightLayer);
        DrawOver(new Setting(list, Studio, area, TimeOf(world)), area);
    }

    /// <summary>
    /// Draws a showcase over what is there, filling an area but only within the clip and, when it is round, within
    /// the ellipse inside the area.
    /// </summary>
    public void DrawShowcase(Showcase showcase, PixelRect area, PixelRect clip, float opacity, bool isRound)
    {
        if (!area.IsEmpty && !clip.IsEmpty)
        {
            showcase.Compose(list, (float)area.Width / area.Height);
            DrawOver(new Setting(list, Studio, area, TimeOf(showcase.World)) { Opacity = opacity }, clip, isRound);
        }
    }

    public void Dispose()
    {
        meshes.Dispose();
        soft.Dispose();
        shading.Dispose();
        roundMask.Dispose();
    }

    private static float TimeOf(World world) => (float)(world.Clock.RealTime % TimePeriod);

    private void DrawOver(in Setting setting, PixelRect clip, bool isRound = false)
    {
        if (list.Batches.Count == 0 && list.Air.Vertices.IsEmpty && list.Ground.Vertices.IsEmpty)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        meshes.Prepare(list);
        GpuState.Target(setting.Area, clip);
        GpuState.ClearDepth();
        if (isRound)
        {
            roundMask.Cover();
        }

        Draw(setting, clip);
    }

    private void DrawStanding(in Setting setting, PixelRect area, bool first)
    {
        GpuState.DrawToScreen();
        GpuState.Target(setting.Area, area);
        Rlgl.EnableDepthTest();
        meshes.DrawStanding(setting, first);
        meshes.Pipeline.Flush();
    }

    private void Draw(in Setting setting, PixelRect clip, bool withStanding = true)
    {
        GpuState.Target(setting.Area, clip);
        Rlgl.EnableDepthTest();

        // The ground has few vertices and many pixels, which are filled while later vertices are worked out.
        meshes.Draw(setting, MeshPass.Ground, shading.Texture);
        meshes.Draw(setting, MeshPass.Solid, shading.Texture);
        meshes.Pipeline.Flush();
        meshes.Draw(setting, MeshPass.Litter, shading.Texture);
        if (withStanding)
        {
            meshes.Draw(setting, MeshPass.Standing, shading.Texture);
        }

        meshes.Draw(setting, MeshPass.Cut, shading.Texture);
        meshes.DrawShowingThrough(setting, shading.Texture);
        soft.Draw(setting, list.Ground, Blending.Premultiplied, GroundLift);
        meshes.Draw(setting, MeshPass.Sheer, shading.Texture);
        soft.Draw(setting, list.Air, Blending.Premultiplied, AirLift);
        GpuState.Restore();
    }
}
