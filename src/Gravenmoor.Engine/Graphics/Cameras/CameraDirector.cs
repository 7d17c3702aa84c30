namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// Chooses among the virtual cameras and blends between them, on real time. With no rig, changes are cuts.
/// </summary>
public sealed class CameraDirector
{
    private readonly List<SceneCamera> cameras = [];
    private Viewpoint shown = Viewpoint.Play;
    private Viewpoint blendStart;
    private float blendLength;
    private float blendLeft;
    private float shakeStrength;
    private float shakeLength;
    private float shakeLeft;

    /// <summary>The camera that is shown or being blended to.</summary>
    public SceneCamera? Current { get; private set; }

    public View View { get; private set; } = new(Viewpoint.Play);

    /// <summary>While set, this is shown in place of any camera: for looking a scene over.</summary>
    public Viewpoint? Fixed
    {
        get;
        set
        {
            field = value;
            View = new View(value ?? shown);
        }
    }

    internal CameraRig? Rig { get; set; }

    private float Tremor => shakeLeft > 0 ? shakeStrength * shakeLeft / shakeLength : 0;

    /// <summary>
    /// Jolts the view by up to so many units, dying away. A stronger shake in progress is left alone.
    /// </summary>
    public void Shake(float strength, float seconds = 0.3f)
    {
        if (strength >= Tremor)
        {
            (shakeStrength, shakeLength, shakeLeft) = (strength, seconds, seconds);
        }
    }

    internal void Add(SceneCamera camera) => cameras.Add(camera);

    internal void Remove(SceneCamera camera)
    {
        cameras.Remove(camera);
        Current = Current == camera ? null : Current;
    }

    internal void Advance(float seconds)
    {
        var chosen = Current;
        foreach (var camera in cameras)
        {
            camera.Track(seconds, onScreen: camera == Current);
            chosen = chosen is null || camera.Priority > chosen.Priority ? camera : chosen;
        }

        if (chosen != Current)
        {
            blendStart = shown;
            blendLeft = blendLength = Current is null ? 0 : Rig?.BlendTime ?? 0;
            Current = chosen;
        }

        blendLeft -= seconds;
        shakeLeft -= seconds;
        shown = Current?.Viewpoint ?? Viewpoint.Play;
        if (blendLeft > 0)
        {
            var share = 1 - blendLeft / blendLength;
            shown = Viewpoint.Between(blendStart, shown, share * share * (3 - 2 * share));
        }

        Rig?.Owner.Position = shown.Position;
        Rig?.Owner.Rotation = shown.Rotation;
        var jolt = new Vector3(MathF.Sin(shakeLeft * 83), MathF.Sin(shakeLeft * 107 + 1), 0) * Tremor;
        View = new View(Fixed ?? shown with { Position = shown.Position + Vector3.Transform(jolt, shown.Rotation) });
    }
}
