namespace Gravenmoor.Engine.Animation;

/// <summary>
/// An animated model that is cheap enough for a thousand: it has no joint objects, plays clips by their index, and is
/// drawn from baked poses that all its kind share. Switched on, it starts clip 0 and is not paused.
/// </summary>
public sealed class CrowdFigure : ModelVisual
{
    /// <summary>At a variety of 1: how much larger or smaller a figure may be than its kind.</summary>
    private const float Sizes = 0.1f;

    /// <summary>How much taller or squatter, on top of that.</summary>
    private const float Builds = 0.06f;

    /// <summary>How far a figure may lean forward and aside, as a share of its height, and sway to and fro.</summary>
    private const float Stoop = 0.1f;

    private const float Tilt = 0.05f;

    private const float Sway = 0.035f;

    /// <summary>How far from its body a figure may be drawn, which breaks up the rows of a packed crowd.</summary>
    private const float Stray = 0.14f;

    /// <summary>Degrees that a figure may look away from where it goes.</summary>
    private const float Glance = 16;

    /// <summary>How much darker or brighter, and warmer or cooler, a figure's paint may be.</summary>
    private const float Darker = 0.12f;

    private const float Brighter = 0.06f;

    private const float Warmth = 0.05f;

    /// <summary>How much faster or slower a figure may take its loops, so that a crowd falls out of step.</summary>
    private const float Pace = 0.1f;

    private (Clip Clip, float Share) fadingFrom;
    private float fadeLength;
    private float fadeLeft;

    /// <summary>This figure's own build, lean and place, in its object's space.</summary>
    private Matrix4x4 build = Matrix4x4.Identity;

    private float swayPhase;
    private float pace = 1;
    private Color? authoredTint;

    public required IReadOnlyList<Clip> Clips { get; set; }

    /// <summary>
    /// Poses it afresh for each picture, with fades and a cast shadow: for bosses and other single figures.
    /// </summary>
    public bool Detailed { get; set; }

    public float Speed { get; set; } = 1;

    public bool Paused { get; set; }

    /// <summary>
    /// From 0 to 1: how much each figure of a crowd differs from its kind in size, build, lean, stance, paint and the
    /// pace of its loops, and how it sways, so that a thousand read as many and not as one stamped out. It changes only
    /// what is seen: the body, its clips' events and its attacks keep their own place and time.
    /// </summary>
    public float Variety { get; set; }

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
    /// <remarks>
    /// A varied figure starts a loop anywhere in it, so that those who stop together don't run on in step.
    /// </remarks>
    public void Restart(int index, float fade = 0)
    {
        fadingFrom = (Playhead.Clip, Playhead.Share);
        (Current, Paused, fadeLength, fadeLeft) = (index, false, fade, fade);
        var clip = Clips[index];
        Playhead.Start(clip, Variety > 0 && clip.Loops ? World.Looks.Fraction() : 0);
    }

    /// <summary>The seconds from a clip's start to its first call of a method, at the figure's present speed.</summary>
    public float SecondsTo(FigureEvent awaited)
    {
        var clip = Clips[awaited.Clip];
        return clip.SecondsTo(awaited.Method) / MathF.Max(Speed * (clip.Loops ? pace : 1), float.Epsilon);
    }

    /// <summary>Reports each event that the code waits for and its clip does not call.</summary>
    public void Verify(IEnumerable<FigureEvent> awaited, Action<string> fault)
    {
        foreach (var (index, method) in awaited)
        {
            if (index < 0 || index >= Clips.Count)
            {
                fault($"the code waits for '{method}' in clip {index}, but the figure has {Clips.Count} clips");
            }
            else if (!Clips[index].Calls(method))
            {
                fault($"the code waits for '{method}' in clip {index}, which never calls it");
            }
        }
    }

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
        Vary();
    }

    protected override void OnAnimate()
    {
        var seconds = Paused ? 0 : World.Clock.Delta * Speed * (Playhead.Clip.Loops ? pace : 1);
        fadeLeft -= seconds;
        Playhead.Advance(seconds, Calls);
    }

    protected override void DrawModel(DrawList list)
    {
        var flipbook = Playhead.Clip.On(Model);
        if (!Detailed)
        {
            var placed = Variety > 0 ? Swaying() * Owner.WorldMatrix : Owner.WorldMatrix;
            list.Add(flipbook.Page(Playhead.Share), placed, Material);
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

    /// <summary>Picks this figure's own build, lean, stance, place, paint and pace.</summary>
    private void Vary()
    {
        if (Variety <= 0)
        {
            return;
        }

        var looks = World.Looks;
        var size = 1 + (looks.Range(-Sizes, Sizes) * Variety);
        var height = 1 + (looks.Range(-Builds, Builds) * Variety);
        var lean = new Vector2(looks.Range(-Tilt, Tilt), looks.Range(0, Stoop)) * Variety;
        var stray = looks.InDisc() * Stray * Variety;

        // A lean moves each point along by its height: a shear, which the figure's own matrix carries at no cost.
        var shear = Matrix4x4.Identity with { M21 = lean.X, M23 = lean.Y };
        build = Matrix4x4.CreateScale(size, size * height, size) * shear
            * Matrix4x4.CreateRotationY(looks.Range(-Glance, Glance) * Variety * MathF.PI / 180)
            * Matrix4x4.CreateTranslation(stray.X, 0, stray.Y);
        swayPhase = looks.Fraction() * MathF.Tau;
        pace = 1 + (looks.Range(-Pace, Pace) * Variety);

        // Each time it comes back from the pool, from the paint it was given.
        authoredTint ??= Material.Tint;
        var (shade, warmth) = (1 + (looks.Range(-Darker, Brighter) * Variety), looks.Range(-Warmth, Warmth) * Variety);
        Material.Tint = authoredTint.Value * new Color(shade * (1 + warmth), shade, shade * (1 - warmth));
    }

    /// <summary>The figure's build, swaying from side to side at its own pace.</summary>
    private Matrix4x4 Swaying()
    {
        var turn = (float)(World.Clock.Time * pace % 1);
        var sway = MathF.Sin((turn * MathF.Tau) + swayPhase) * Sway * Variety;
        return Matrix4x4.Identity with { M21 = sway } * build;
    }
}
