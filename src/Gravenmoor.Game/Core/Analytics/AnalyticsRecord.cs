using System.Text.Json;

namespace Gravenmoor.Game.Core;

/// <summary>A line of analytics.jsonl.</summary>
public sealed record AnalyticsRecord(
    DateTimeOffset time, string kind, string name, Dictionary<string, string> parameters)
{
    public const string Event = "event";
    public const string Attribution = "attribution";
    public const string Revenue = "revenue";

    public static void Send(string kind, string name, Dictionary<string, string> parameters)
    {
        var record = new AnalyticsRecord(World.Current.Calendar.GetUtcNow(), kind, name, parameters);
        GameServices.Current.Analytics.Append(JsonSerializer.Serialize(record, Json.Compact));
    }
}
