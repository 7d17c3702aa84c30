namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// A particle effect of one or more layers. It starts afresh each time it is switched on, and gives its first particles
/// at the end of that frame, so it may be placed after being switched on. Its material tints and fades all of it.
/// </summary>
public sealed class Particles : Visual
{
    private Swarm[] swarms = [];
    private double clock;
    private Vector3? lastPlace;

    /// <summary>The layers, from the hindmost to the foremost.</summary>
    public required Emitter[] Emit { get; init; }

    /// <summary>Switches its object off once it has played out, which hands a pooled effect back.</summary>
    public bool SwitchOff { get; set; }

    /// <summary>Plays on while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>Streams are in full flow from the start.</summary>
    public bool Warm { get; set; }

    /// <summary>Whether any particle is alive or still to come.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// A generator of its own, forked from the dice of looks, so that neither retouching nor adding an effect changes
    /// the course of the game.
    /// </summary>
    private Dice Dice => field ??= World.Looks.Fork();

    /// <summary>Plays from the start, switching its object on if need be.</summary>
    public void Play()
    {
        Owner.Active = true;
        if (IsRunning)
        {
            Start();
        }
    }

    /// <summary>Gives no more particles, and lets those alive play out.</summary>
    public void Stop()
    {
        foreach (var swarm in swarms)
        {
            swarm.Stop();
        }
    }

    /// <summary>Removes the particles that are alive. If it is playing, it goes on.</summary>
    public void Clear()
    {
        lastPlace = null;
        foreach (var swarm in swarms)
        {
            swarm.Clear();
        }
    }

    public override void Draw(DrawList list)
    {
        if (!IsPlaying)
        {
            return;
        }

        var anchor = Anchor.Of(Owner);
        foreach (var swarm in swarms)
        {
            new ParticlePainter(list, swarm.Emitter, Material).Paint(swarm, anchor, clock);
        }
    }

    protected override void OnCreate()
    {
        swarms = Array.ConvertAll(Emit, static emitter => new Swarm(emitter));
        Material.CastsShadow = false;
    }

    protected override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        Start();
    }

    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        Clear();
        IsPlaying = false;
    }

    protected override void OnAfterFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        var delta = RealTime ? World.Clock.RealDelta : World.Clock.Delta;
        var anchor = Anchor.Of(Owner);
        clock += delta;
        IsPlaying = false;
        foreach (var swarm in swarms)
        {
            swarm.Emit(clock, delta, lastPlace ?? anchor.Position, anchor, Dice);
            IsPlaying |= swarm.IsEmitting || swarm.LastDeath > clock;
        }

        lastPlace = anchor.Position;
        if (SwitchOff && !IsPlaying)
        {
            Owner.Active = false;
        }
    }

    private void Start()
    {
        IsPlaying = true;
        lastPlace = null;
        foreach (var swarm in swarms)
        {
            swarm.Start(clock, Warm);
        }
    }
}
