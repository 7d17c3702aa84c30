using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gravenmoor.Tools.Monkey;

/// <summary>Spoils a save's text in ways that leave it readable, which are the ones that reach into the game.</summary>
public static class SaveDamage
{
    private static readonly int[] Numbers = [int.MinValue, -1, 0, 1, 2, 3, 7, 13, 99, 100_000, int.MaxValue];

    private static readonly string[] Texts =
        ["", "soon", "0001-01-01 00:00:00", "9999-12-31 23:59:59", "2030-02-31 25:61:00", "<color=<b>"];

    /// <param name="share">The chance of each value and each list to be spoilt.</param>
    public static string Spoil(string text, Dice dice, float share) =>
        Spoil(JsonNode.Parse(text), dice, share)?.ToJsonString() ?? "";

    private static JsonNode? Spoil(JsonNode? node, Dice dice, float share) => node switch
    {
        JsonObject record => new JsonObject(record
            .Where(_ => !dice.Chance(share / 10))
            .Select(member => KeyValuePair.Create(member.Key, Spoil(member.Value, dice, share)))),
        JsonArray list => new JsonArray([.. Resized(list, dice, share).Select(item => Spoil(item, dice, share))]),
        JsonValue value when dice.Chance(share) => value.GetValueKind() switch
        {
            JsonValueKind.Number => dice.Pick(Numbers),
            JsonValueKind.String => dice.Pick(Texts),
            _ => dice.Chance(0.5f),
        },
        _ => node?.DeepClone(),
    };

    private static IEnumerable<JsonNode?> Resized(JsonArray list, Dice dice, float share) =>
        !dice.Chance(share) ? list
        : dice.Chance(0.6f) ? list.Take(dice.Range(0, list.Count))
        : list.Concat([null]).Concat(list);
}
