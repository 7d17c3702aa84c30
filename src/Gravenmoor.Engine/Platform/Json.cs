using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Gravenmoor.Engine.Platform;

/// <summary>
/// JSON of public fields. Reading is tolerant: a member that is missing or null keeps what its constructor gave it,
/// unknown members are ignored, and a number that is not finite is 0.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Compact { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FiniteFloats() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { IgnoreNulls } },
    };

    public static JsonSerializerOptions Indented { get; } = new(Compact) { WriteIndented = true };

    /// <summary>The value that a text holds; null when it is empty, no JSON, or of another shape.</summary>
    public static T? TryRead<T>(string text)
        where T : class
    {
        try
        {
            return text == "" ? null : JsonSerializer.Deserialize<T>(text, Indented);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void IgnoreNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (!member.PropertyType.IsValueType && member.Set is { } set)
            {
                member.Set = (owner, value) =>
                {
                    if (value is not null)
                    {
                        set(owner, value);
                    }
                };
            }
        }
    }

    private sealed class FiniteFloats : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.Number => reader.TryGetSingle(out var number) ? Finite(number) : 0,
                JsonTokenType.String when float.TryParse(reader.GetString(), out var number) => Finite(number),
                _ => throw new JsonException(),
            };

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Finite(value));

        private static float Finite(float number) => float.IsFinite(number) ? number : 0;
    }
}
