namespace Gravenmoor.Engine.Content;

/// <summary>A component of a draft, with its fields as written.</summary>
internal sealed class ComponentDraft(Type type, MapNode fields)
{
    public Type Type { get; set; } = type;

    public MapNode Fields { get; set; } = fields;

    /// <summary>The component's place in a copy.</summary>
    public int Index { get; set; }
}

/// <summary>A scene object while its bases, overrides and repeats are being merged.</summary>
internal sealed class ObjectDraft(string name)
{
    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public string Layer { get; set; } = SceneObject.DefaultLayer;

    public bool Active { get; set; } = true;

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    public ObjectDraft? Parent { get; private set; }

    public List<ObjectDraft> Children { get; } = [];

    public List<ComponentDraft> Components { get; } = [];

    /// <summary>The object's place in a copy.</summary>
    public int Index { get; set; }

    public ObjectDraft Adopt(ObjectDraft child)
    {
        child.Parent = this;
        Children.Add(child);
        return child;
    }

    public ComponentDraft? ComponentOf(Type type) => Components.Find(component => component.Type.IsAssignableTo(type));

    /// <summary>
    /// Adds a component, or overlays the fields of one that is there. A subclass takes over from its base.
    /// </summary>
    public void Merge(Type type, MapNode fields)
    {
        if (Components.Find(other => other.Type.IsAssignableTo(type) || type.IsAssignableTo(other.Type)) is not { } kin)
        {
            Components.Add(new ComponentDraft(type, fields));
            return;
        }

        kin.Type = type.IsSubclassOf(kin.Type) ? type : kin.Type;
        kin.Fields = kin.Fields.OverlaidWith(fields);
    }

    /// <summary>
    /// Follows a path: its first name is the nearest object so called, each further name lies below the last.
    /// </summary>
    public ObjectDraft Resolve(string path, Place place)
    {
        var names = path.Split('/');
        var start = names[0] is "." or ".." ? Step(names[0], place) : Nearest(Called(names[0]), $"'{names[0]}'", place);
        return names.Skip(1).Aggregate(start, (at, next) => at.Step(next, place));
    }

    /// <summary>Follows a path that stays below this object.</summary>
    public ObjectDraft ResolveBelow(string path, Place place) =>
        path.Split('/').Aggregate(this, (at, next) => at.Step(next, place));

    /// <summary>
    /// Looks at this object and below it, shallowest first; then likewise from its parent, and so on up.
    /// </summary>
    public ObjectDraft Nearest(Predicate<ObjectDraft> wanted, string what, Place place)
    {
        for (var from = this; from is not null; from = from.Parent)
        {
            if (Shallowest([from], wanted, what, place) is { } found)
            {
                return found;
            }
        }

        throw new ContentException(place, $"there is no {what} near '{Name}'");
    }

    private static Predicate<ObjectDraft> Called(string name) => draft => draft.Name == name;

    private static ObjectDraft? Shallowest(
        List<ObjectDraft> level, Predicate<ObjectDraft> wanted, string what, Place place)
    {
        for (; level.Count > 0; level = [.. level.SelectMany(draft => draft.Children)])
        {
            switch (level.FindAll(wanted))
            {
                case [var only]:
                    return only;
                case [var first, var second, ..]:
                    throw new ContentException(
                        place,
                        $"{what} could be the one under '{first.Parent?.Name}' or under '{second.Parent?.Name}'");
            }
        }

        return null;
    }

    private ObjectDraft Step(string next, Place place) => next switch
    {
        "." => this,
        ".." => Parent,
        _ => Shallowest(Children, Called(next), $"'{next}'", place),
    } ?? throw new ContentException(place, $"there is no '{next}' under '{Name}'");
}
