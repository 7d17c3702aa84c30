namespace Gravenmoor.Engine.Animation;

/// <summary>
/// An animated model that is cheap enough for a thousand: it has no joint objects, plays clips by their index, and is
/// drawn from baked poses that all its kind share. Switched on, it starts clip 0 and is not paused.
/// </summary>
public sealed class CrowdFigure : ModelVisual
{
    private (Clip Clip, float Share) fadingFrom;
    private float fadeLength;
    private float fadeLeft;

    public required IReadOnlyList<Clip> Clips { get; set; }

    /// <summary>
    /// Poses it afresh for each picture, with fades and a cast shadow: for bosses and other single figures.
    /// </summary>
    public bool Detailed { get; set; }

    public float Speed { get; set; } = 1;

    public bool Paused { get; set; }

    /// <summary>The index of the clip that plays.</summary>
    public int Current { get; private set; }

    private Playhead Playhead => field ??= new Playhead(Clips[0]);

    private EventCalls Calls => field ??= new EventCalls(Owner);

    /// <summary>
    /// Goes to a clip and ends a pause. The current clip is not restarted. Only a detailed figure fades.
    /// </summary>
    public void Play(int index, float fade = 0)
    {
        Paused = false;
        if (index != Current)
        {
            Restart(index, fade);
        }
    }

    /// <summary>Plays a clip from its start, even if it is the current one.</summary>
    public void Restart(int index, float fade = 0)
    {
        fadingFrom = (Playhead.Clip, Playhead.Share);
        (Current, Paused, fadeLength, fadeLeft) = (index, false, fade, fade);
        Playhead.Start(Clips[index]);
    }

    /// <summary>The seconds from a clip's start to its first call of a method, at the figure's present speed.</summary>
    public float SecondsTo(int index, string method) =>
        Clips[index].SecondsTo(method) / MathF.Max(Speed, float.Epsilon);

    public override void Verify(Action<string> fault)
    {
        if (Clips.Count == 0)
        {
            fault("a crowd figure needs a clip");
        }

        Calls.Verify(Clips, fault);
        foreach (var track in Clips.SelectMany(clip => clip.On(Model).Unplayable))
        {
            fault($"a crowd figure's clip drives '{track.Channel.Target}', but can only pose the model's joints");
        }
    }

    protected override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        Material.CastsShadow = Detailed;
        Restart(0);

        // A wave that appears together must not march in step.
        Playhead.Start(Clips[0], Clips[0].Loops ? World.Looks.Fraction() : 0);
    }

    protected override void OnAnimate()
    {
        var seconds = Paused ? 0 : World.Clock.Delta * Speed;
        fadeLeft -= seconds;
        Playhead.Advance(seconds, Calls);
    }

    protected override void DrawModel(DrawList list)
    {
        var flipbook = Playhead.Clip.On(Model);
        if (!Detailed)
        {
            list.Add(flipbook.Page(Playhead.Share), Owner.WorldMatrix, Material);
            return;
        }

        Span<JointPose> poses = stackalloc JointPose[Model.Joints.Count];
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[poses.Length];
        flipbook.Pose(Playhead.Share, poses);
        if (fadeLeft > 0)
        {
            Span<JointPose> earlier = stackalloc JointPose[poses.Length];
            fadingFrom.Clip.On(Model).Pose(fadingFrom.Share, earlier);
            for (var i = 0; i < poses.Length; i++)
            {
                poses[i] = poses[i].Towards(earlier[i], fadeLeft / fadeLength);
            }
        }

        Model.Chain(poses, Owner.WorldMatrix, matrices);
        list.AddJointed(Model.JointedMesh, matrices, Material);
    }
}
