namespace Gravenmoor.Engine.Scenes;

/// <summary>The moments at which the world calls a component. Each is named after its method, less the "On".</summary>
internal enum Hook
{
    // Called on all running components in turn.
    Frame,
    Animate,
    AfterFrame,
    PhysicsStep,
    SceneLoaded,
    AppPaused,
    AppResumed,
    AppQuit,

    // Called on one component when something happens to it.
    Create,
    SwitchedOn,
    FirstFrame,
    Moved,
    SwitchedOff,
    Destroyed,
}
