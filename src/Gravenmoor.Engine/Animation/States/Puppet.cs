namespace Gravenmoor.Engine.Animation;

/// <summary>The scene objects and members that an animator's channels stand for, in one copy of a template.</summary>
internal sealed class Puppet
{
    private readonly Strand?[] strands;

    /// <summary>Takes the present poses as the rest poses.</summary>
    public Puppet(SceneObject owner, Moves moves, Action<string> fault)
    {
        Channels = moves.Channels;
        Height = owner.FindBelow<Figure>()?.Model.Height ?? 1;
        strands = new Strand?[Channels.Count];
        foreach (var (i, channel) in Channels.Index())
        {
            if (channel.Target.Split('/').Aggregate((SceneObject?)owner, Step) is { } target)
            {
                var setter = channel.Aspect == Aspect.Member ? MemberSetter.For(target, channel.Member, fault) : null;
                strands[i] = new Strand(target, setter);
            }
            else if (moves.All.Any(move => move.Clip.Tracks.Any(track => track.Channel == channel && !track.IsShared)))
            {
                fault($"a clip drives '{channel.Target}', but there is no such object");
            }
        }
    }

    public IReadOnlyList<Channel> Channels { get; }

    /// <summary>The unit in which shared clips move things.</summary>
    public float Height { get; }

    /// <summary>Sets the switches and members of a state's clip, which are never blended.</summary>
    public void SetValues(Move move, float share)
    {
        for (var i = 0; i < move.Channels.Length; i++)
        {
            var track = move.Clip.Tracks[i];
            if (track.Channel.Aspect.IsPose() || strands[move.Channels[i]] is not { } strand)
            {
                continue;
            }

            if (track.Channel.Aspect == Aspect.On)
            {
                strand.Target.Active = track.At(share, Height).X > 0;
            }
            else
            {
                strand.SetMember?.Invoke(track.At(share, Height));
            }
        }
    }

    /// <summary>Poses the objects. A channel that no clip drives is put to rest once, then left to the game.</summary>
    public void Pose(AnimatorLayer[] layers, float upperWeight)
    {
        for (var i = 0; i < strands.Length; i++)
        {
            var aspect = Channels[i].Aspect;
            if (!aspect.IsPose() || strands[i] is not { } strand)
            {
                continue;
            }

            var (offset, isDriven) = (aspect.Neutral(), false);
            for (var layer = 0; layer < layers.Length; layer++)
            {
                var (wanted, weight) = layers[layer].PoseOf(i);
                weight *= layer == 0 ? 1 : upperWeight;
                if (weight > 0)
                {
                    (offset, isDriven) = (weight < 1 ? aspect.Blend(offset, wanted, weight) : wanted, true);
                }
            }

            strand.Pull(aspect, offset, isDriven);
        }
    }

    private static SceneObject? Step(SceneObject? from, string name) =>
        name == Channel.Self ? from : from?.FindNamed(name);

    private sealed class Strand(SceneObject target, Action<Vector4>? setMember)
    {
        private readonly JointPose rest = new(target.LocalPosition, target.LocalRotation, target.Scale);
        private readonly SceneObject? parent = target.Parent;
        private bool wasDriven;

        public SceneObject Target { get; } = target;

        public Action<Vector4>? SetMember { get; } = setMember;

        public void Pull(Aspect aspect, Vector4 offset, bool isDriven)
        {
            // What has been taken off the figure, like a dropped weapon, is no longer the animator's to move.
            if ((isDriven || wasDriven) && (Target.Parent == parent || parent is null))
            {
                var pose = aspect.Shift(rest, offset);
                switch (aspect)
                {
                    case Aspect.Move: Target.LocalPosition = pose.Position; break;
                    case Aspect.Turn: Target.LocalRotation = pose.Rotation; break;
                    default: Target.Scale = pose.Scale; break;
                }
            }

            wasDriven = isDriven;
        }
    }
}
