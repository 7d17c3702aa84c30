using System.Text.RegularExpressions;

namespace Gravenmoor.Game.Core;

/// <summary>
/// The clock of all that is daily or goes on while the player is away: a time service's, or else the machine's.
/// </summary>
public sealed partial class WorldTimeAPI : KeptService<WorldTimeAPI>
{
    public const float RetrySeconds = 15;

    private const string ServicePath = "/api/ip";
    // Its answer is a few hundred bytes.
    private const int LargestAnswer = 16 * 1024;

    private const string StampFormat = "yyyy'-'MM'-'dd' 'HH':'mm':'ss";

    /// <summary>The game was first built in 2026, so no true clock reads earlier.</summary>
    private static readonly DateTime Earliest = new(2026, 1, 1);

    /// <summary>
    /// How far the true time may run ahead of all that the game has seen of it. A machine's clock may be set wrong,
    /// and a player may stay away for long, but hardly both by more than a year; and a stamp that far ahead of the
    /// present was written by a clock that was wrong. Believing a date further ahead would lock the daily counters and
    /// the time away behind a day that is not to come, since both only go forward.
    /// </summary>
    private static readonly TimeSpan MostAhead = TimeSpan.FromDays(366);

    private DateTime _currentDateTime;
    private long repliedAt;
    private bool firstAskEnded;
    private string? lastFailure;

    public static WorldTimeAPI Instance => Kept;

    public bool IsTimeLoaded { get; private set; }

    /// <summary>
    /// The clock may judge the time away and the day: there is no time service, or its first answer has come, or its
    /// first request failed, after which the machine's clock serves until an answer comes.
    /// </summary>
    public bool IsSettled => IsTimeLoaded || firstAskEnded || GameServices.Current.Settings.WorldTimeServer == "";

    /// <summary>
    /// The local date and time. The service's answer runs on from the moment it came, whatever the machine says.
    /// </summary>
    public DateTime Currentdatetime => IsTimeLoaded
        ? _currentDateTime + World.Calendar.GetElapsedTime(repliedAt)
        : World.Calendar.GetLocalNow().DateTime;

    /// <summary>The present as the save stores it.</summary>
    public string Stamp => ParseString(Currentdatetime);

    public static string ParseString(DateTime time) => time.ToString(StampFormat);

    /// <exception cref="FormatException">The text does not begin with a date.</exception>
    public static DateTime ParseDateOnly(string text) => DateTime.Parse(DatePattern().Match(text).Value);

    /// <summary>Drops any fraction of a second and any zone.</summary>
    /// <exception cref="FormatException">The text is no timestamp.</exception>
    public static DateTime ParseDateTime(string text) =>
        TryParse(text) ?? throw new FormatException($"'{text}' is no timestamp.");

    /// <summary>Like <see cref="ParseDateTime"/>, with null for a text that is no timestamp.</summary>
    public static DateTime? TryParse(string text) =>
        DatePattern().Match(text) is { Success: true } date && TimePattern().Match(text) is { Success: true } time
        && DateTime.TryParse($"{date.Value} {time.Value}", out var parsed)
            ? parsed
            : null;

    public static string FormatTimeMMSS(float second, bool isShowMilisecond)
    {
        second = MathF.Max(second, 0);
        var text = $"{(int)(second / 60):00}:{(int)(second % 60):00}";
        return isShowMilisecond ? $"{text}:{MathF.Min(MathF.Round(second % 1 * 1000), 999):000}" : text;
    }

    public static string FormatTimeHHMMSS(float second) =>
        $"{(int)(MathF.Max(second, 0) / 3600):00}:{FormatTimeMMSS(second % 3600, isShowMilisecond: false)}";

    /// <summary>What is left of the day, the time that every daily countdown shows.</summary>
    public static TimeSpan UntilMidnight(DateTime now) => now.Date.AddDays(1) - now;

    /// <summary>
    /// Whole seconds from a timestamp until now; 0 for one in the future, or for a text that is none.
    /// </summary>
    public double SecondsSince(string stamp) =>
        TryParse(stamp) is { } then ? Math.Max(0, Math.Floor((Currentdatetime - then).TotalSeconds)) : 0;

    /// <summary>A stamp so far ahead of now that no clock that was nearly right can have written it.</summary>
    public bool IsFarAhead(DateTime stamp) => stamp - Currentdatetime > MostAhead;

    protected override void OnFirstFrame()
    {
        if (GameServices.Current.Settings.WorldTimeServer is { Length: > 0 } server)
        {
            Run(AskUntilAnswered(server.TrimEnd('/') + ServicePath));
        }
    }

    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2}")]
    private static partial Regex DatePattern();

    [GeneratedRegex(@"\d{2}:\d{2}:\d{2}")]
    private static partial Regex TimePattern();

    private IEnumerable<Wait> AskUntilAnswered(string address)
    {
        while (true)
        {
            var transfer = GameServices.Current.Web.Get(address, LargestAnswer);
            yield return transfer.End;
            var told = TryParse(Json.TryRead<TimeData>(transfer.Text)?.datetime ?? "");
            if (told is { } time && CanBeNow(time))
            {
                _currentDateTime = time;
                repliedAt = World.Calendar.GetTimestamp();
                IsTimeLoaded = true;
                yield break;
            }

            // The service is asked again and again; each kind of failure is told once.
            var failure = transfer.Error ?? (told is { } wrong
                ? $"it told {ParseString(wrong)}, which can't be the time"
                : "its answer can't be read");
            if (failure != lastFailure)
            {
                World.Log.Warning("The time service did not answer ({Reason:l}); the machine's clock serves", failure);
                lastFailure = failure;
            }

            firstAskEnded = true;
            yield return Wait.RealSeconds(RetrySeconds);
        }
    }

    /// <summary>
    /// Whether a time the service tells may be the present: not before the game was made, nor more than a year ahead of
    /// both the machine's clock and the save's last-seen stamp.
    /// </summary>
    private bool CanBeNow(DateTime time)
    {
        var seen = TryParse(MainData.Instance.playerActivity.date) ?? Earliest;
        var machine = World.Calendar.GetLocalNow().DateTime;
        return time >= Earliest && time - new[] { Earliest, seen, machine }.Max() <= MostAhead;
    }

    private sealed class TimeData
    {
        public string datetime = "";
    }
}
