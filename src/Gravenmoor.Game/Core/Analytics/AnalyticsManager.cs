using System.Text.RegularExpressions;

namespace Ostrova;

/// <summary>
/// Sends analytics events and reads remote keys. Both wait until the remote keys have been fetched, which is tried
/// once, and are dropped if that takes more than six minutes.
/// </summary>
public sealed partial class AnalyticsManager : KeptService<AnalyticsManager>
{
    private const int MostWaits = 360;
    private const float WaitSeconds = 1;

    public required RemoteConfig remoteConfig;

    private Dictionary<string, string>? _keyConfigs;

    public static AnalyticsManager Instance => Kept;

    public bool isFetchDOne => _keyConfigs is not null;

    /// <summary>Makes a text fit to be a parameter's name or a value other than a number.</summary>
    public static string Checker(string str) => Unfit().Replace(str.Replace(' ', '_'), "");

    public void LogEventWithOneParam(string eventName) => LogEventWithParameter(eventName, new() { ["value"] = 1 });

    /// <summary>An event without parameters is not sent.</summary>
    public void LogEventWithParameter(string event_name, Dictionary<string, object>? hash)
    {
        Dictionary<string, string> parameters = [];
        foreach (var (name, value) in hash ?? [])
        {
            // A number keeps its point and its sign: 12.5 silver is not 125.
            var text = AnalyticsRecord.Text(value);
            parameters[Checker(name)] = AnalyticsRecord.IsNumber(value) ? text : Checker(text);
        }

        const string TimedOut = "Logevent {Name:l} fail, becuz time out! Check your network please!<==";
        Run(WhenFetched(TimedOut, event_name, _ => Send(event_name, parameters)));
    }

    /// <summary>Calls back with a key's value; never if the key is missing or the fetch fails.</summary>
    public void GetValueRemoteAsync(string key, Action<RemoteValue> waitOnDone)
    {
        const string TimedOut = "Fetch data {Key:l} fail, becuz time out! Check your network please!<==";
        Run(WhenFetched(TimedOut, key, keys =>
        {
            if (keys.TryGetValue(key, out var text))
            {
                waitOnDone(new RemoteValue(text));
            }
            else
            {
                World.Log.Error("Remote dont have key {Key:l} ! ", key);
            }
        }));
    }

    protected override void OnFirstFrame() => Run(FetchRemoteConfig());

    [GeneratedRegex("[^0-9A-Za-z_+-]")]
    private static partial Regex Unfit();

    private IEnumerable<Wait> FetchRemoteConfig()
    {
        World.Log.Information("Fetching data...");
        var transfer = RemoteConfig.Fetch(GameServices.Current);
        if (!transfer.IsDone)
        {
            yield return transfer.End;
        }

        _keyConfigs = remoteConfig.Apply(transfer.Text);
        if (isFetchDOne)
        {
            World.Log.Information("==> Fetch completed successfully!");
            World.Log.Information(
                "Remote data loaded and ready (last fetch time {Time:u})", World.Calendar.GetUtcNow());
        }
        else
        {
            World.Log.Warning(
                "Fetch encountered an error: {Reason:l}", transfer.Error ?? "the reply is no JSON object");
        }
    }

    private IEnumerable<Wait> WhenFetched(string timedOut, string subject, Action<Dictionary<string, string>> act)
    {
        for (var waits = 0; waits < MostWaits; waits++)
        {
            if (_keyConfigs is { } keys)
            {
                act(keys);
                yield break;
            }

            yield return Wait.RealSeconds(WaitSeconds);
        }

        World.Log.Error(timedOut, subject);
    }

    private void Send(string eventName, Dictionary<string, string> parameters)
    {
        foreach (var (name, value) in parameters)
        {
            World.Log.Debug(" LogEvent {Event:l}- Key = {Name:l} -  Value ={Value:l} <==", eventName, name, value);
        }

        if (parameters.Count > 0)
        {
            AnalyticsRecord.Send(AnalyticsRecord.Event, eventName, parameters);
        }
    }
}
