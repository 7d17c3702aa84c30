/*
 * Finds by reflection the members of a type that content may set, and caches them per type for the
 * life of the process. The binder looks a key up with Named and compares what it found with Of to
 * see which required members were left out; both hand out the same cached instances.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gravenmoor.Engine.Content;

/// <summary>A public field or settable property, as content sees it.</summary>
internal sealed record AuthoredMember(
    string Name, Type Type, bool IsRequired, WithinAttribute? Bounds, Action<object, object?> Set)
{
    private const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> Known = new();

    /// <summary>
    /// A readonly field is left out, but an init-only property counts, because its setter is public
    /// to reflection.
    /// </summary>
    public static AuthoredMember[] Of(Type type) => Known.GetOrAdd(type, static type =>
    [
        .. type.GetFields(Visible).Where(field => !field.IsInitOnly)
            .Select(field => Describe(field, field.FieldType, field.SetValue)),
        .. type.GetProperties(Visible).Where(property => property.SetMethod is { IsPublic: true })
            .Select(property => Describe(property, property.PropertyType, property.SetValue)),
    ]);

    /// <summary>A key is the member's name, in which the first letter may be small.</summary>
    public static AuthoredMember? Named(Type type, string key) =>
        Array.Find(Of(type), member => member.Name == key) ?? Array.Find(Of(type), member => member.Key == key);

    /// <summary>
    /// Only the first letter changes, so MaxSpeed is also reached as maxSpeed; Named tries the
    /// exact name first.
    /// </summary>
    public string Key { get; } = char.ToLowerInvariant(Name[0]) + Name[1..];

    private static AuthoredMember Describe(MemberInfo member, Type type, Action<object, object?> set) =>
        new(
            member.Name,
            type,
            member.IsDefined(typeof(RequiredMemberAttribute)),
            member.GetCustomAttribute<WithinAttribute>(),
            set);
}
