namespace Gravenmoor.Engine.Content;

/// <summary>
/// Loads content by resource path, when it is first needed, and keeps it. Nothing in it changes once loaded, so worlds
/// on several threads can share one library.
/// </summary>
public sealed class ContentLibrary
{
    public const string Ending = ".yaml";

    private readonly ContentLibrary? parent;
    private readonly Dictionary<string, Node> parsed = [];
    private readonly Dictionary<(Type Type, string Path), Asset> assets = [];
    private readonly Dictionary<string, Template> templates = [];
    private readonly HashSet<string> loading = [];

    public ContentLibrary(IContentSource source, TypeCatalog types)
    {
        Source = source;
        Types = types;
    }

    private ContentLibrary(IContentSource source, ContentLibrary parent)
        : this(source, parent.Types)
    {
        this.parent = parent;
        Gate = parent.Gate;
    }

    public IContentSource Source { get; }

    public TypeCatalog Types { get; }

    public Palette Palette => field ??= Load<Palette>(Palette.Location);

    internal Lock Gate { get; } = new();

    /// <summary>A library of further files, a bundle's for one, that may use all of this library's content.</summary>
    public ContentLibrary With(IContentSource more) => new(more, this);

    /// <summary>There is a template or an asset at the resource path.</summary>
    public bool Has(string path) => HasFile(path + Ending);

    public bool HasFile(string file) => Holder(file) is not null;

    /// <summary>The text of a file that is not YAML, named with its ending.</summary>
    public string ReadFile(string file) => Holder(file, new Place(file, 1)).Source.Read(file);

    /// <summary>The resource paths of this library's own files with an ending, under a folder.</summary>
    public IEnumerable<string> PathsUnder(string folder, string ending = Ending) => Source.Files
        .Where(file => file.StartsWith(folder, StringComparison.Ordinal)
            && file.EndsWith(ending, StringComparison.Ordinal))
        .Select(file => file[..^ending.Length]);

    /// <exception cref="ContentException">The asset is missing or has faults.</exception>
    public T Load<T>(string path)
        where T : Asset =>
        (T)Load(typeof(T), path, new Place(path, 1));

    /// <summary>The template at a resource path. It is compiled when the first copy is made.</summary>
    /// <exception cref="ContentException">There is no such file.</exception>
    public Template Template(string path) => Template(path, new Place(path, 1));

    /// <summary>The file at a resource path as written, for formats that build on other files.</summary>
    public Node Parse(string path, Place askedAt)
    {
        var file = path + Ending;
        var holder = Holder(file, askedAt);
        lock (Gate)
        {
            return holder.parsed.TryGetValue(path, out var node)
                ? node
                : holder.parsed[path] = YamlReader.Read(holder.Source.Describe(file), holder.Source.Read(file));
        }
    }

    internal bool WasParsed(string path)
    {
        lock (Gate)
        {
            return parsed.ContainsKey(path);
        }
    }

    internal Template Template(string path, Place askedAt)
    {
        var holder = Holder(path + Ending, askedAt);
        lock (Gate)
        {
            return holder.templates.TryGetValue(path, out var template)
                ? template
                : holder.templates[path] = new Template(holder, path);
        }
    }

    internal Asset Load(Type type, string path, Place askedAt)
    {
        var holder = Holder(path + (type == typeof(Sprite) ? Sprite.Ending : Ending), askedAt);
        lock (Gate)
        {
            return holder.assets.TryGetValue((type, path), out var asset)
                ? asset
                : holder.assets[(type, path)] = holder.Build(type, path, askedAt);
        }
    }

    private Asset Build(Type type, string path, Place askedAt)
    {
        if (type == typeof(Sprite))
        {
            return Sprite.Parse(
                path, Source.Read(path + Sprite.Ending), new Place(Source.Describe(path + Sprite.Ending), 1));
        }

        if (!loading.Add(path))
        {
            throw new ContentException(askedAt, $"'{path}' needs itself");
        }

        try
        {
            return new Binder(this, new Faults()).BuildAsset(type, Parse(path, askedAt), path);
        }
        finally
        {
            loading.Remove(path);
        }
    }

    private ContentLibrary? Holder(string file) => Source.Has(file) ? this : parent?.Holder(file);

    private ContentLibrary Holder(string file, Place askedAt) =>
        Holder(file) ?? throw new ContentException(askedAt, $"there is no file '{file}'");
}
