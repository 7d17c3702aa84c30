using System.Collections.Concurrent;
using Serilog;

namespace Gravenmoor.Engine;

/// <summary>
/// One running game: its scene, its clock and its services. A world needs no window; the host fills
/// <see cref="Input"/>, calls <see cref="Step"/> and reads back what there is to draw and to play.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly PauseCollection pauses = new();

    public World(ContentLibrary content, int seed, TimeProvider calendar, ILogger log, IPreferenceStore? store = null)
    {
        current = this;
        Content = content;
        Calendar = calendar;
        Log = log;
        Preferences = new Preferences(store ?? new MemoryPreferenceStore(), log);
        Random = new Dice(seed);
        Looks = Random.Fork();
        Hooks = new HookRunner();
        Audio = new Soundscape(this);
        Scenes = new SceneDirector(this);
        Physics = new PhysicsSpace(this);
        Navigation = new Navigator(this);
        Picture = new Picture(Clock);
        Widgets = new WidgetBoard(this);
    }

    /// <summary>The world that this thread last made or stepped.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public ContentLibrary Content { get; }

    /// <summary>The source of all dates.</summary>
    public TimeProvider Calendar { get; }

    public ILogger Log { get; }

    public Preferences Preferences { get; }

    /// <summary>The source of all randomness that bears on play.</summary>
    public Dice Random { get; }

    /// <summary>
    /// The randomness of what is only seen: sparks, shakes, toppling props, a crowd's gait. It is a stream of its own, so
    /// that dressing an effect never changes how a run plays out.
    /// </summary>
    public Dice Looks { get; }

    public FrameClock Clock { get; } = new();

    public InputState Input { get; } = new();

    public Slots Slots { get; } = new();

    public Soundscape Audio { get; }

    public SceneDirector Scenes { get; }

    public PhysicsSpace Physics { get; }

    public Navigator Navigation { get; }

    public Picture Picture { get; }

    public WidgetBoard Widgets { get; }

    internal TweenRunner Tweens { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal HookRunner Hooks { get; }

    /// <summary>Makes this the world that static members refer to on this thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Advances by one frame of exactly 1 / <see cref="FrameClock.TargetFrameRate"/> seconds.</summary>
    public void Step()
    {
        MakeCurrent();
        Preferences.Hold();
        Clock.Advance();
        pauses.Notice(Clock);
        Scenes.SwitchIfAsked();
        RunPosted();
        Hooks.RunFirstFrames();
        Widgets.Pointer.Advance();
        Hooks.RunFirstFrames();

        while (Clock.TakePhysicsStep())
        {
            Hooks.Run(Hook.PhysicsStep);
            Physics.Touches.Step();
        }

        Physics.Index.SettleNewcomers();
        Hooks.Run(Hook.Frame);
        Routines.Advance(Clock);
        Tweens.Advance(Clock);
        Navigation.Advance(Clock.Delta);
        Physics.Bodies.Advance(Clock.Delta);
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.AfterFrame);
        Picture.Advance();
        Widgets.Arrange();

        Scenes.RemoveDestroyed();
        Physics.Index.SettleNewcomers();
        Input.EndFrame();
        Preferences.Release();
    }

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Tells the game that it went to the background, or came back.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        Hooks.Run(paused ? Hook.AppPaused : Hook.AppResumed);
    }

    /// <summary>Tells the game that it is about to close.</summary>
    public void Quit()
    {
        MakeCurrent();
        Hooks.Run(Hook.AppQuit);
    }

    /// <summary>Releases the host's services. Without <see cref="Quit"/> first, this is a killed process.</summary>
    public void Dispose()
    {
        Slots.DisposeServices();
        if (current == this)
        {
            current = null;
        }
    }

    /// <summary>Logs a failure in game code with the object it happened on; the frame goes on.</summary>
    public void Report(Exception failure, SceneObject? place) =>
        Log.Error(failure, "Failure on {Path}", place?.Path ?? "the world");

    private void RunPosted()
    {
        while (posted.TryDequeue(out var work))
        {
            try
            {
                work();
            }
            catch (Exception failure)
            {
                Report(failure, null);
            }
        }
    }
}
