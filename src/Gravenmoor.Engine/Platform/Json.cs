using System.Collections;
using System.Reflection;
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
    private const char ByteOrderMark = '\uFEFF';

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

    /// <summary>
    /// Reads a text into a fresh record member by member, so that one bad value costs only itself. A member that is
    /// null or of the wrong kind, or an empty list marked <see cref="NeverEmptyAttribute"/>, keeps what its
    /// constructor gave it; it, a member that the record lacks and a leading byte-order mark are each named in
    /// <paramref name="faults"/> with their path. Null when the text is no JSON object.
    /// </summary>
    public static T? ReadFields<T>(string text, List<JsonFault> faults)
        where T : class, new()
    {
        if (text.StartsWith(ByteOrderMark))
        {
            faults.Add(new("", JsonFault.Kind.ByteOrderMark));
            text = text[1..];
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? (T)ReadRecord(typeof(T), document.RootElement, "", faults)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static object ReadRecord(Type type, JsonElement element, string path, List<JsonFault> faults)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var member in element.EnumerateObject())
        {
            var memberPath = path == "" ? member.Name : $"{path}.{member.Name}";
            if (type.GetField(member.Name, BindingFlags.Public | BindingFlags.Instance) is not { IsInitOnly: false }
                field)
            {
                faults.Add(new(memberPath, JsonFault.Kind.Unknown));
            }
            else if (TryReadValue(field.FieldType, member.Value, memberPath, faults, out var value)
                && !(value is ICollection { Count: 0 } && field.IsDefined(typeof(NeverEmptyAttribute))))
            {
                field.SetValue(record, value);
            }
            else
            {
                // A null where a value was is as much damage as a value of the wrong kind, and so is an empty list
                // that is never written empty.
                faults.Add(new(memberPath, JsonFault.Kind.Unreadable));
            }
        }

        return record;
    }

    private static bool TryReadValue(
        Type type, JsonElement element, string path, List<JsonFault> faults, out object? value)
    {
        value = null;
        if (IsRecord(type))
        {
            if (element.ValueKind == JsonValueKind.Object)
            {
                value = ReadRecord(type, element, path, faults);
            }
        }
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            && type.GetGenericArguments()[0] is var itemType && IsRecord(itemType))
        {
            // An empty list is read as such, since a record's owner may save before it has grown some of its lists;
            // those it grows before any save are marked, and judged where the record reads its members.
            if (element.ValueKind == JsonValueKind.Array)
            {
                var list = (IList)Activator.CreateInstance(type)!;
                foreach (var (index, item) in element.EnumerateArray().Index())
                {
                    var itemPath = $"{path}[{index}]";
                    if (item.ValueKind != JsonValueKind.Object)
                    {
                        faults.Add(new(itemPath, JsonFault.Kind.Unreadable));
                    }

                    list.Add(item.ValueKind == JsonValueKind.Object
                        ? ReadRecord(itemType, item, itemPath, faults)
                        : Activator.CreateInstance(itemType));
                }

                value = list;
            }
        }
        else if (element.ValueKind != JsonValueKind.Null)
        {
            try
            {
                value = element.Deserialize(type, Indented);
            }
            catch (JsonException)
            {
                return false;
            }
        }

        return value is not null;
    }

    // Records are read member by member; anything else, such as a number, a text or a table, whole.
    private static bool IsRecord(Type type) =>
        type.IsClass && type != typeof(string) && !typeof(IEnumerable).IsAssignableFrom(type)
        && type.GetConstructor(Type.EmptyTypes) is not null;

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
