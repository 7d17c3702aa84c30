using System.Reflection;

namespace Gravenmoor.Engine.Content;

/// <summary>The only types that content can name: the components and assets of the engine and of the game.</summary>
public sealed class TypeCatalog
{
    private readonly Dictionary<string, Type> components;
    private readonly Type[] types;

    public TypeCatalog(params IEnumerable<Assembly> gameAssemblies)
    {
        types = [.. gameAssemblies.Prepend(typeof(World).Assembly).SelectMany(assembly => assembly.GetExportedTypes())];
        components = types.Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsGenericType)
            // Content writes every component with a capital, whatever its class does.
            .ToDictionary(type => char.ToUpperInvariant(type.Name[0]) + type.Name[1..]);
    }

    public Type Component(TextNode name) => components.GetValueOrDefault(name.Text)
        ?? throw new ContentException(name.Place, $"there is no component '{name.Text}'");

    /// <summary>The asset type with the most exact claim on a resource path, or null.</summary>
    public Type? AssetAt(string path) => types.Where(type => type.IsSubclassOf(typeof(Asset)))
        .SelectMany(type => type.GetCustomAttributes<ContentAtAttribute>(), (type, claim) => (type, claim.Path))
        .Where(claim => (path + "/").StartsWith(claim.Path + "/", StringComparison.Ordinal))
        .OrderByDescending(claim => claim.Path.Length)
        .Select(claim => claim.type)
        .FirstOrDefault();
}
