namespace Gravenmoor.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. Its public fields and settable properties are what content may author;
/// those marked <c>required</c> must be authored.
/// </summary>
public abstract class Component
{
    private readonly int overriddenHooks;
    private bool created;

    protected Component()
    {
        overriddenHooks = HookRunner.OverriddenBy(GetType());
    }

    public SceneObject Owner
    {
        get => field ?? throw new InvalidOperationException("The component is not on a scene object yet.");
        internal set;
    }

    public World World => Owner.World;

    /// <summary>The component's own switch. It runs while this is on and its object is live.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>
    /// Among components that appear together, lower orders are created and get their first frame sooner.
    /// </summary>
    public int Order { get; set; }

    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    internal bool HoldsSlot { get; set; }

    /// <summary>Counts the times the component was switched off, which voids its places in the hook lists.</summary>
    internal int Spell { get; private set; }

    /// <summary>
    /// Runs the steps up to their first wait now, and the rest later. They end when the object goes off.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Routines.Start(Owner, steps);

    /// <summary>Calls the action after so many seconds of game time, unless the object goes off first.</summary>
    public Routine After(float seconds, Action action) => Run(Routine.Delayed(Wait.Seconds(seconds), action));

    /// <summary>Like <see cref="After"/>, but the time runs on while play is paused.</summary>
    public Routine AfterReal(float seconds, Action action) => Run(Routine.Delayed(Wait.RealSeconds(seconds), action));

    /// <summary>Ends every routine of this component's object.</summary>
    public void StopRoutines() => Owner.RoutineSpell++;

    /// <summary>
    /// Reports what is wrong with the authored values beyond what the loader can see. The content check calls it on a
    /// copy that was never switched on.
    /// </summary>
    public virtual void Verify(Action<string> fault)
    {
    }

    /// <summary>The copy that it belongs to has all its authored values, and is not in a scene yet.</summary>
    internal virtual void OnBuilt()
    {
    }

    internal bool Uses(Hook hook) => (overriddenHooks & (1 << (int)hook)) != 0;

    internal void Create()
    {
        if (!created && Owner.IsLive)
        {
            created = true;
            Call(Hook.Create);
        }
    }

    internal void Refresh()
    {
        var shouldRun = created && Enabled && Owner.IsLive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Hooks.Join(this);
            Call(Hook.SwitchedOn);
        }
        else
        {
            Spell++;
            Call(Hook.SwitchedOff);
        }
    }

    internal void Retire()
    {
        if (created)
        {
            Call(Hook.Destroyed);
        }

        if (HoldsSlot)
        {
            World.Slots.Release(this);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.SceneLoaded: OnSceneLoaded(); break;
                case Hook.AppPaused: OnAppPaused(); break;
                case Hook.AppResumed: OnAppResumed(); break;
                case Hook.AppQuit: OnAppQuit(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.SwitchedOn: OnSwitchedOn(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Moved: OnMoved(); break;
                case Hook.SwitchedOff: OnSwitchedOff(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception failure)
        {
            World.Report(failure, Owner);
        }
    }

    /// <summary>Once, when the object is first live. All authored values and references are in place.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component starts to run, after all that appear with it were created.</summary>
    protected virtual void OnSwitchedOn() { }

    /// <summary>Once, before the component's first frame or physics step.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after the tweens: where clips advance and fire their events.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Every frame, after all frame hooks, routines, tweens and animation.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>Every <see cref="FrameClock.PhysicsStep"/> seconds of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>
    /// The object or one above it moved, turned or scaled, for the first time since its world pose was last read.
    /// Only take note here: the pose may be half written, and a parallel job may be the caller.
    /// </summary>
    protected virtual void OnMoved() { }

    /// <summary>A scene was loaded and its components have had their first frame.</summary>
    protected virtual void OnSceneLoaded() { }

    protected virtual void OnAppPaused() { }

    protected virtual void OnAppResumed() { }

    protected virtual void OnAppQuit() { }

    protected virtual void OnSwitchedOff() { }

    protected virtual void OnDestroyed() { }
}
