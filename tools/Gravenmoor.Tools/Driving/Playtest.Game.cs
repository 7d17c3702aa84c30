using Microsoft.Extensions.Time.Testing;

namespace Gravenmoor.Tools.Driving;

// Starting and restarting the whole game, on a machine in memory.
public sealed partial class Playtest
{
    public Machine Machine
    {
        get => field ?? throw new PlaytestException("An empty world runs on no machine.");
        private init;
    }

    /// <summary>The names of the analytics events sent so far, earlier runs on this machine included.</summary>
    public IEnumerable<string> Events =>
        Machine.Analytics.Where(record => record.kind == AnalyticsRecord.Event).Select(record => record.name);

    /// <summary>Starts the game and plays through the loading screen, to the first frame of the next scene.</summary>
    /// <param name="prepare">Fills the save that the game finds; without it, this is a first start.</param>
    /// <param name="scene">Goes here, wherever the save would lead.</param>
    /// <param name="beforeScene">Runs last before that scene loads: the place to choose a stage, for one.</param>
    public static Playtest Game(
        int seed = 1, Action<MainData>? prepare = null, int? scene = null, Action? beforeScene = null)
    {
        var play = Boot(Machine.With(prepare), seed);
        play.FinishLoading(scene, beforeScene);
        return play;
    }

    /// <summary>
    /// The kept services and a scene's own in an otherwise empty world, for testing one thing by itself.
    /// </summary>
    public static Playtest Services(int seed = 1, Action<MainData>? prepare = null) =>
        Services(Machine.With(prepare), seed);

    public static Playtest Services(Machine machine, int seed = 1)
    {
        var play = Boot(machine, seed);
        play.World.Scenes.Load(SceneIndex.Loading, held: true);
        play.Spawn("Prefabs/Core/SceneServices");
        play.Spawn("Prefabs/Core/KeptServices");
        play.Step();
        return play;
    }

    /// <summary>The game before its first frame.</summary>
    public static Playtest Boot(Machine machine, int seed = 1, DateTimeOffset? at = null)
    {
        var calendar = new FakeTimeProvider(at ?? Morning);
        var log = new LogRecorder();
        return new Playtest(
            GameStart.With(machine.Services(), seed, calendar, log.Logger), calendar, log)
        { Machine = machine };
    }

    public void FinishLoading(int? scene = null, Action? beforeScene = null)
    {
        WaitUntil(() => LoadScene.Instance is { loadingDone: true });
        beforeScene?.Invoke();
        if (scene is { } index)
        {
            World.Scenes.Load(index);
        }

        Step();
    }

    /// <summary>Quits, or is killed, and after some time away starts again and loads. This play is over then.</summary>
    public Playtest Restart(TimeSpan away = default, bool killed = false, int? scene = null)
    {
        if (!killed)
        {
            World.Quit();
        }

        Dispose();
        var next = Boot(Machine, at: Calendar.GetUtcNow() + away);
        next.FinishLoading(scene);
        return next;
    }

    /// <summary>Sits through the ad that is showing.</summary>
    public void WatchAd()
    {
        WaitUntil(() => AdsManager.Instance.IsShowing, within: 1);
        WaitUntil(() => !AdsManager.Instance.IsShowing);
    }
}
