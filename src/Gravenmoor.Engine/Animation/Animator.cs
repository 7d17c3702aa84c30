namespace Gravenmoor.Engine.Animation;

/// <summary>
/// Plays states on the objects at and below its own: joints, props and widgets alike. It advances once a frame, after
/// the frame hooks and tweens. Switched off, it goes back to its resting state and keeps its parameters.
/// </summary>
public sealed class Animator : Component
{
    private const float UpperFadeSeconds = 0.15f;

    private readonly AnimatorParameters parameters = new();
    private readonly List<string> triggers = [];
    private float upperWeight = 1;

    public required Moves Moves { get; set; }

    /// <summary>Multiplies the pace of all clips; 0 freezes them.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on while play is paused, as a popup's animator must.</summary>
    public bool RealTime { get; set; }

    /// <summary>
    /// Being switched off only pauses it, so that an attack that was under way still reaches its end.
    /// </summary>
    public bool Resumes { get; set; }

    /// <summary>The state of the whole-body layer.</summary>
    public string State => Layers[0].Current.Name;

    /// <summary>How far that state's clip has come, from 0 to 1.</summary>
    public float Progress => Layers[0].Share;

    private float Pace => Moves.Pace is { } name ? parameters.Numbers.GetValueOrDefault(name, 1) : 1;

    private Puppet Puppet =>
        field ??= new Puppet(Owner, Moves, fault => World.Log.Error("{Path}: {Fault}", Owner.Path, fault));

    private AnimatorLayer[] Layers =>
        field ??= Array.ConvertAll(Moves.Layers, moves => new AnimatorLayer(moves, Puppet));

    private EventCalls Calls => field ??= new EventCalls(Owner);

    /// <summary>
    /// Goes to a state, over so many seconds or the state's own fade. If it is playing, nothing happens.
    /// </summary>
    public void Play(string state, float? fade = null)
    {
        if (!IsPlaying(state))
        {
            Restart(state, fade);
        }
    }

    /// <summary>Plays a state from its start, even if it is the current one.</summary>
    public void Restart(string state, float? fade = null)
    {
        var (layer, move) = Locate(state);
        layer.Start(move, fade ?? move.Fade);
    }

    /// <summary>The state is the current one of its layer, though its clip may have ended.</summary>
    public bool IsPlaying(string state) => Locate(state).Layer.Current.Name == state;

    /// <summary>Starts the states that listen for a trigger, at the animator's next step. It is then used up.</summary>
    public void Trigger(string name)
    {
        CancelTrigger(name);
        triggers.Add(name);
    }

    public void CancelTrigger(string name)
    {
        if (!Moves.Triggers.Contains(name))
        {
            throw new ArgumentException($"The animator of {Owner.Path} has no trigger '{name}'.");
        }

        triggers.Remove(name);
    }

    /// <summary>
    /// The seconds from a state's start to its clip's first call of a method, at the animator's present pace: how
    /// long a blow that the state deals takes to land.
    /// </summary>
    public float SecondsTo(StateEvent awaited) =>
        Locate(awaited.State).Move.Clip.SecondsTo(awaited.Method) / MathF.Max(Speed * Pace, float.Epsilon);

    /// <summary>Reports each event that the code waits for and its state's clip does not call.</summary>
    public void Verify(IEnumerable<StateEvent> awaited, Action<string> fault)
    {
        foreach (var (state, method) in awaited)
        {
            if (Moves.All.FirstOrDefault(move => move.Name == state) is not { } move)
            {
                fault($"the code waits for '{method}' in the state '{state}', which the animator lacks");
            }
            else if (!move.Clip.Calls(method))
            {
                fault($"the code waits for '{method}' in the state '{state}', whose clip never calls it ({move.Place})");
            }
        }
    }

    /// <summary>A parameter's value; 0 until it is set.</summary>
    public float Get(string parameter) => parameters.Numbers.GetValueOrDefault(parameter);

    public void Set(string parameter, float value) => parameters.Numbers[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>Eases a parameter towards a value for one frame, trailing by about so many seconds.</summary>
    public void Approach(string parameter, float value, float damping) =>
        Set(parameter, float.Lerp(value, Get(parameter), damping > 0 ? MathF.Exp(-World.Clock.Delta / damping) : 0));

    /// <summary>
    /// Takes the pose of a moment of a state at once, passing over its events. Works while switched off.
    /// </summary>
    public void JumpTo(string state, float share)
    {
        var (layer, move) = Locate(state);
        layer.Start(move, fade: 0, share);
        Show();
    }

    public override void Verify(Action<string> fault)
    {
        _ = new Puppet(Owner, Moves, fault);
        Calls.Verify(Moves.All.Select(move => move.Clip), fault);
    }

    protected override void OnSwitchedOn() => Show();

    protected override void OnSwitchedOff()
    {
        if (Resumes || Owner.IsDestroyed)
        {
            return;
        }

        triggers.Clear();
        upperWeight = 1;
        Array.ForEach(Layers, static layer => layer.Rest(0));
    }

    protected override void OnAnimate()
    {
        var seconds = (RealTime ? World.Clock.RealDelta : World.Clock.Delta) * Speed * Pace;
        var body = Layers[0];
        foreach (var layer in Layers)
        {
            if (!body.Current.IsFinal && layer.Triggered(triggers) is { } move)
            {
                layer.Start(move, move.Fade);
            }
        }

        triggers.Clear();
        body.Advance(seconds, parameters, Calls);
        if (Layers is [_, var upper] && IsRunning)
        {
            AdvanceUpper(upper, seconds);
        }

        if (IsRunning)
        {
            Show();
        }
    }

    private void AdvanceUpper(AnimatorLayer upper, float seconds)
    {
        var isSilenced = Layers[0].Current.IsFinal;
        upperWeight = upperWeight.StepTowards(isSilenced ? 0 : 1, seconds / UpperFadeSeconds);
        if (isSilenced)
        {
            upper.SkipAhead();
        }
        else
        {
            upper.Advance(seconds, parameters, Calls);
        }
    }

    private void Show()
    {
        if (Layers is not [{ IsStill: true }])
        {
            Array.ForEach(Layers, static layer => layer.Sample());
            Puppet.Pose(Layers, upperWeight);
        }
    }

    private (AnimatorLayer Layer, Move Move) Locate(string state)
    {
        foreach (var layer in Layers)
        {
            if (layer.Find(state) is { } move)
            {
                return (layer, move);
            }
        }

        throw new ArgumentException($"The animator of {Owner.Path} has no state '{state}'.");
    }
}
