using System.Runtime.CompilerServices;
using Gravenmoor.Game;
using Microsoft.Extensions.Time.Testing;

namespace Gravenmoor.Tools.Driving;

/// <summary>
/// Plays a world without a window, frame by frame, for tests and tools. An error that the world logs ends the play
/// with a <see cref="PlaytestException"/>, unless it was expected.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private static readonly DateTimeOffset Morning = new(2030, 3, 14, 9, 0, 0, TimeSpan.Zero);

    private bool errorExpected;

    private Playtest(World world, FakeTimeProvider calendar, LogRecorder log)
    {
        World = world;
        Calendar = calendar;
        Log = log;
    }

    /// <summary>
    /// Counts a picture for every frame, as a player's window draws one, so that a frame-rate counter reads as it does
    /// there; for pictures of the screens.
    /// </summary>
    public static bool PictureEveryFrame { get; set; }

    /// <summary>Raised after every frame, for those who watch another script play.</summary>
    public event Action? Stepped;

    public World World { get; }

    /// <summary>The date that the game sees. It moves on with the frames, and can be moved by hand.</summary>
    public FakeTimeProvider Calendar { get; }

    public LogRecorder Log { get; }

    /// <summary>A world with no scene and no services, on the game's content unless given another.</summary>
    public static Playtest Empty(int seed = 1, ContentLibrary? content = null)
    {
        var calendar = new FakeTimeProvider(Morning);
        var log = new LogRecorder();
        return new Playtest(new World(content ?? GameContent.Library, seed, calendar, log.Logger), calendar, log);
    }

    /// <summary>Makes a copy of a template of the game's.</summary>
    public SceneObject Spawn(string path, Vector3 position = default) => World.Content.Template(path).Spawn(position);

    /// <summary>
    /// Makes a copy of a template that is written on the spot. It may use all of the world's content.
    /// </summary>
    public SceneObject SpawnText(string yaml) =>
        World.Content.With(new MemorySource("text", new() { ["Fixture.yaml"] = yaml })).Template("Fixture").Spawn();

    /// <summary>The first component of a type in the scene, live or not.</summary>
    public T First<T>()
        where T : class =>
        World.Scenes.All<T>().FirstOrDefault() ?? throw new PlaytestException($"The scene has no {typeof(T).Name}.");

    /// <summary>Every component of a type whose object is switched on.</summary>
    public List<T> All<T>()
        where T : Component => [.. World.Scenes.All<T>().Where(found => found.Owner.IsLive)];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step();
            World.Picture.PicturesDrawn += PictureEveryFrame ? 1 : 0;
            Calendar.Advance(TimeSpan.FromSeconds(World.Clock.RealDelta));
            ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    /// <summary>Plays so many seconds of real time.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds * World.Clock.TargetFrameRate));

    /// <summary>Plays until something is true; it must be within so many seconds of real time.</summary>
    public void WaitUntil(Func<bool> done, float within = 30, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        var deadline = World.Clock.RealTime + within;
        while (!done())
        {
            if (World.Clock.RealTime >= deadline)
            {
                throw new PlaytestException($"Waited {within} s in vain for {what}");
            }

            Step();
        }
    }

    /// <summary>Does something that must log an error with this text, and no other error.</summary>
    public void ExpectError(string text, Action act)
    {
        ThrowOnErrors();
        errorExpected = true;
        act();
        errorExpected = false;
        var errors = Log.TakeErrors();
        if (errors.Count == 0 || !errors.TrueForAll(error => error.Contains(text, StringComparison.Ordinal)))
        {
            throw new PlaytestException($"Expected the error '{text}', but got: {string.Join('\n', errors)}");
        }
    }

    public void Dispose()
    {
        World.Dispose();
        ThrowOnErrors();
    }

    private void ThrowOnErrors()
    {
        if (Log.HasErrors && !errorExpected)
        {
            throw new PlaytestException(string.Join('\n', Log.TakeErrors().Distinct()));
        }
    }
}
