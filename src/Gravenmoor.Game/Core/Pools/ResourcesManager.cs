namespace Gravenmoor.Game.Core;

/// <summary>
/// Content by resource path. After the first request for a path, the next costs one look-up and no garbage.
/// </summary>
public sealed class ResourcesManager : Component
{
    private readonly Dictionary<string, object?> lstResources = [];

    public static ResourcesManager Instance => World.Current.Slots.Get<ResourcesManager>();

    /// <summary>The template at a path, or null if there is none.</summary>
    public Template? Load(string path) => Cached(path, static (content, path) => content.Template(path));

    /// <summary>The asset at a path, or null if there is none.</summary>
    public T? Load<T>(string path)
        where T : Asset =>
        Cached(path, static (content, path) => content.Load<T>(path));

    /// <summary>The picture at a path, or null if there is none.</summary>
    public Sprite? LoadSprite(string path) =>
        World.Content.HasFile($"{path}.svg") ? World.Content.Load<Sprite>(path) : null;

    /// <summary>The component on a template that only holds numbers, or null if there is no such template.</summary>
    public T? LoadRecord<T>(string path)
        where T : Component =>
        Cached(path, static (content, path) => content.Template(path).SpawnInactive().Get<T>());

    protected override void OnCreate() => World.Slots.Set(this);

    private T? Cached<T>(string path, Func<ContentLibrary, string, T> load)
        where T : class
    {
        if (!lstResources.TryGetValue(path, out var resource))
        {
            lstResources[path] = resource = World.Content.Has(path) ? load(World.Content, path) : null;
        }

        return (T?)resource;
    }
}
