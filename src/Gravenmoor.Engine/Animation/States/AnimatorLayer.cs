namespace Gravenmoor.Engine.Animation;

/// <summary>One state machine of an animator, and the pose that it asks for.</summary>
internal sealed class AnimatorLayer
{
    private readonly Move[] moves;
    private readonly Puppet puppet;
    private readonly Playhead playhead;

    // A weight of 0 leaves the channel to the layer below. A fade starts from the pose as it stood, so one fade can
    // interrupt another without a jump.
    private readonly (Vector4 Offset, float Weight)[] pose;
    private readonly (Vector4 Offset, float Weight)[] fadingFrom;
    private float fadeLength;
    private float fadeLeft;

    public AnimatorLayer(Move[] moves, Puppet puppet)
    {
        this.moves = moves;
        this.puppet = puppet;
        Current = moves[0];
        playhead = new Playhead(Current.Clip);
        pose = new (Vector4, float)[puppet.Channels.Count];
        fadingFrom = new (Vector4, float)[pose.Length];
    }

    public Move Current { get; private set; }

    public float Share => playhead.Share;

    /// <summary>The last pose of a clip has been taken, and is being held.</summary>
    public bool IsStill { get; private set; }

    public Move? Find(string name)
    {
        foreach (var move in moves)
        {
            if (move.Name == name)
            {
                return move;
            }
        }

        return null;
    }

    /// <summary>The state to start for these triggers: a final one before all, else that of the latest.</summary>
    public Move? Triggered(List<string> triggers)
    {
        Move? chosen = null;
        foreach (var trigger in triggers)
        {
            foreach (var move in moves)
            {
                chosen = chosen is not { IsFinal: true } && move.Triggers.Contains(trigger) ? move : chosen;
            }
        }

        return chosen;
    }

    public void Start(Move move, float fade, float share = 0)
    {
        // A clip that is cut short leaves its switches as it would have at its end: no blade stays dangerous.
        var cutShort = IsStill ? null : Current;
        pose.CopyTo(fadingFrom, 0);
        (Current, fadeLength, fadeLeft, IsStill) = (move, fade, fade, false);
        playhead.Start(move.Clip, share);
        if (cutShort is not null)
        {
            puppet.SetValues(cutShort, 1);
        }
    }

    public void Rest(float fade) => Start(moves[0], fade);

    /// <summary>Goes on to the state that follows the current one, if any does.</summary>
    public void SkipAhead()
    {
        if (Current.Then is { } then && Find(then) is { } next)
        {
            Start(next, next.Fade);
        }
    }

    public void Advance(float seconds, AnimatorParameters parameters, EventCalls calls)
    {
        if (IsStill)
        {
            SkipAhead();
        }

        if ((Current.When.Length > 0 || ReferenceEquals(Current, moves[0])) && Wanted(parameters) is var wanted
            && !ReferenceEquals(wanted, Current))
        {
            Start(wanted, wanted.Fade);
        }

        fadeLeft = MathF.Max(fadeLeft - seconds, 0);
        playhead.Advance(seconds, calls);
    }

    /// <summary>Works out the pose of this moment, and sets the clip's switches and members.</summary>
    public void Sample()
    {
        if (IsStill)
        {
            return;
        }

        var (move, share) = (Current, playhead.Share);
        Array.Clear(pose);
        for (var i = 0; i < move.Channels.Length; i++)
        {
            pose[move.Channels[i]] = (move.Clip.Tracks[i].At(share, puppet.Height), 1);
        }

        var faded = fadeLeft > 0 ? 1 - (fadeLeft / fadeLength) : 1;
        for (var i = 0; faded < 1 && i < pose.Length; i++)
        {
            var (from, to) = (fadingFrom[i], pose[i]);
            var weight = float.Lerp(from.Weight, to.Weight, faded);
            var part = weight > 0 ? to.Weight * faded / weight : 0;
            pose[i] = (weight > 0 ? puppet.Channels[i].Aspect.Blend(from.Offset, to.Offset, part) : default, weight);
        }

        IsStill = playhead.HasEnded && (fadeLeft <= 0 || move.Then is not null);
        puppet.SetValues(move, share);
    }

    public (Vector4 Offset, float Weight) PoseOf(int channel) => pose[channel];

    private Move Wanted(AnimatorParameters parameters)
    {
        for (var i = moves.Length - 1; i > 0; i--)
        {
            if (moves[i].When.Length > 0 && parameters.Meet(moves[i].When))
            {
                return moves[i];
            }
        }

        return moves[0];
    }
}
