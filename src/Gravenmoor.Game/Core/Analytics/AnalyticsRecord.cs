using System.Globalization;
using System.Text.Json;

namespace Gravenmoor.Game.Core;

/// <summary>A line of analytics.jsonl.</summary>
public sealed record AnalyticsRecord(
    DateTimeOffset time, string kind, string name, Dictionary<string, string> parameters)
{
    public const string Event = "event";
    public const string Attribution = "attribution";
    public const string Revenue = "revenue";

    /// <summary>
    /// A value as the file holds it. Numbers are written the one way that every reader parses, with a point and a
    /// plain minus, whatever the player's machine would write.
    /// </summary>
    public static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static bool IsNumber(object value) =>
        value is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;

    public static void Send(string kind, string name, Dictionary<string, string> parameters)
    {
        var record = new AnalyticsRecord(World.Current.Calendar.GetUtcNow(), kind, name, parameters);
        GameServices.Current.Analytics.Append(JsonSerializer.Serialize(record, Json.Compact));
    }
}
