using Gravenmoor.Tools.Driving;
using SkiaSharp;

namespace Gravenmoor.Tools.Shots;

/// <summary>A patch of lamplit ground on which meshes are pictured one at a time.</summary>
internal sealed class Turntable(Studio studio) : IDisposable
{
    private const string Set = """
        children:
          Ground: { model: { parts: [box 400 .1 400 moss*.62 at -.05] } }
          Lamp: { LampLight: { radius: 16, intensity: 0.6 } }
        """;

    private readonly Playtest play = Playtest.Empty();
    private SceneObject? lamp;

    /// <summary>
    /// A square picture of a mesh that is turned by <paramref name="yaw"/> degrees from facing the camera.
    /// </summary>
    /// <param name="mesh">What to show.</param>
    /// <param name="frame">The box that fills the picture.</param>
    /// <param name="pitch">Degrees by which the camera looks down.</param>
    /// <param name="yaw">Positive shows its right side.</param>
    public SKBitmap Picture(Mesh mesh, Bounds frame, float pitch, float yaw)
    {
        const float Margin = 0.98f, Upright = 16 / 9f;
        play.World.MakeCurrent();
        lamp ??= play.SpawnText(Set).FindNamed("Lamp") ?? throw new PlaytestException("The set has no lamp.");
        var stand = play.SpawnText("name: Stand");
        stand.Add(new MeshVisual(mesh));
        stand.Yaw = 180 - yaw;
        stand.Position = Vector3.UnitY * (frame.Min.Y < -0.1f * frame.Size.Y ? -frame.Min.Y : 0);

        var focus = stand.ToWorld(frame.Center);
        var distance = MathF.Max(Viewpoint.PlayDistance, frame.Radius * 5);
        var field = 2 * float.RadiansToDegrees(MathF.Atan(frame.Radius * Margin * Upright / distance));
        lamp.Position = focus + new Vector3(-2, 2.5f, -2.5f - frame.Radius);
        play.World.Picture.Cameras.Fixed = Viewpoint.Orbit(focus, distance, pitch, 0, field);
        play.Step();
        stand.Destroy();

        using var whole = studio.Capture(play);
        var square = new SKBitmap();
        whole.ExtractSubset(square, SKRectI.Create(0, (whole.Height - whole.Width) / 2, whole.Width, whole.Width));
        return square;
    }

    public void Dispose() => play.Dispose();
}
