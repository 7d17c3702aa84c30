namespace Gravenmoor.Engine.Content;

/// <summary>An authored tree of scene objects from which copies are made, into the current world.</summary>
public sealed class Template
{
    private readonly ContentLibrary library;
    private Blueprint? blueprint;

    internal Template(ContentLibrary library, string path)
    {
        this.library = library;
        Path = path;
        Name = path[(path.LastIndexOf('/') + 1)..];
    }

    public string Path { get; }

    /// <summary>The last word of the path.</summary>
    public string Name { get; }

    /// <summary>The template is only whole as another's base, or where another places it.</summary>
    public bool IsAbstract =>
        library.Parse(Path, default) is MapNode file && file["abstract"] is TextNode { Text: "true" };

    /// <summary>Makes a copy with its authored pose, under a parent or at the top of the scene.</summary>
    /// <exception cref="ContentException">The template has faults.</exception>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        var root = Build();
        root.Place(parent);
        return root;
    }

    /// <summary>Makes a copy that stands at a point of the world before any of its hooks run.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var root = Build();
        root.LocalPosition = parent?.ToLocal(position) ?? position;
        if (rotation is { } turn)
        {
            root.LocalRotation = parent is null ? turn : Quaternion.Conjugate(parent.Rotation) * turn;
        }

        root.Place(parent);
        return root;
    }

    /// <summary>Makes a copy that is switched off, so that none of its hooks has run.</summary>
    public SceneObject SpawnInactive(SceneObject? parent = null)
    {
        var root = Build();
        root.Active = false;
        root.Place(parent);
        return root;
    }

    /// <summary>Compiles the template now, on any thread, so that the first copy comes without a hitch.</summary>
    public void Prepare() => Compiled();

    public override string ToString() => Path;

    internal void Verify(Faults faults)
    {
        if (!IsAbstract)
        {
            Compiled().Verify(World.Current, faults);
        }
    }

    private SceneObject Build() => Compiled().Build(World.Current).Objects[0];

    private Blueprint Compiled()
    {
        if (blueprint is { } ready)
        {
            return ready;
        }

        lock (library.Gate)
        {
            return blueprint ??= new Blueprint(library, Path);
        }
    }
}
