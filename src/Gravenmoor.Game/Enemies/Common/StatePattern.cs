namespace Gravenmoor.Game.Enemies;

/// <summary>One state of a boss or a bat. It overrides the steps in which it has something to do.</summary>
public abstract class StatePattern
{
    /// <summary>This frame's seconds of game time.</summary>
    protected static float Delta => World.Current.Clock.Delta;

    public virtual void Enter() { }

    public virtual void Exit() { }

    /// <summary>Runs once a frame while the state is current.</summary>
    public virtual void Update() { }

    /// <summary>Hears one of <see cref="State_EventName"/>; a state ignores those that it doesn't handle.</summary>
    public virtual void TriggerEvent(string eventname) { }
}
