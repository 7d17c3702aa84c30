namespace Gravenmoor.Engine.Scenes;

/// <summary>
/// A named node of the scene: it has a pose, components and children, and can be switched on and off.
/// </summary>
public sealed partial class SceneObject
{
    public const string DefaultLayer = "Default";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool placed;

    /// <summary>Makes an object that is in no scene until <see cref="Place"/> puts it there.</summary>
    internal SceneObject(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer of the object's own shapes.</summary>
    public string Layer
    {
        get;
        set
        {
            field = value;

            // Shapes are filed by layer as well as by place.
            MarkMoved();
        }
    } = DefaultLayer;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLife();
        }
    }

    /// <summary>The object and all above it are switched on.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Destruction was asked for, or has happened.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top of the scene down to here.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsKept { get; private set; }

    /// <summary>Counts the times the object's routines were ended.</summary>
    internal int RoutineSpell { get; set; }

    /// <summary>Adds a component made in code. On a live object it is created and switched on at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        moveWatchers = component.Uses(Hook.Moved) ? [.. moveWatchers, component] : moveWatchers;
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Moves the object to the end of another's children, or with null to the top of the scene.</summary>
    public void MoveUnder(SceneObject? parent, bool keepWorldPose = true)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        MarkMoved();
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            Scale = parent is null ? scale : Divide(scale, parent.WorldScale);
        }

        RefreshLife();
    }

    /// <summary>Moves the object among its siblings. Later widgets are drawn over earlier ones.</summary>
    public void MoveToIndex(int index)
    {
        Parent?.children.Remove(this);
        Parent?.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>Lifts the object to the top of the scene and lets it outlive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        MoveUnder(null);
        IsKept = true;
    }

    /// <summary>Removes the object and all below it at the end of this frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            IsDestroyed = true;
            World.Scenes.Doom(this);
        }
    }

    public override string ToString() => Path;

    /// <summary>Hangs a child under an object that is still being built.</summary>
    internal void Adopt(SceneObject child)
    {
        child.Link(this);
        child.placed = true;
    }

    internal void Place(SceneObject? parent)
    {
        Link(parent);
        MarkMoved();
        placed = true;
        RefreshLife();
    }

    internal void DestroyNow()
    {
        if (placed)
        {
            placed = false;
            RefreshLife();
            Retire();
            Unlink();
        }
    }

    private void Retire()
    {
        IsDestroyed = true;
        placed = false;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Retire();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].Retire();
        }
    }

    private void Link(SceneObject? parent)
    {
        Parent = parent;
        (parent?.children ?? World.Scenes.RootList).Add(this);
    }

    private void Unlink()
    {
        // Short-lived objects are the ones that leave, and they are near the end.
        var siblings = Parent?.children ?? World.Scenes.RootList;
        siblings.RemoveAt(siblings.LastIndexOf(this));
    }

    private bool ShouldLive => active && placed && (Parent?.IsLive ?? true);

    private void RefreshLife()
    {
        if (ShouldLive == IsLive)
        {
            return;
        }

        // The whole branch changes before any hook runs, so that a hook never sees it half switched.
        var touched = World.Scenes.BorrowList();
        SpreadLife(touched);
        if (IsLive && touched.Exists(static component => component.Order != 0))
        {
            Component[] sorted = [.. touched.OrderBy(static component => component.Order)];
            touched.Clear();
            touched.AddRange(sorted);
        }

        touched.ForEach(static component => component.Create());
        touched.ForEach(static component => component.Refresh());
        World.Scenes.GiveBack(touched);
    }

    private void SpreadLife(List<Component> touched)
    {
        if (ShouldLive == IsLive)
        {
            return;
        }

        IsLive = !IsLive;
        RoutineSpell++;
        touched.AddRange(components);
        foreach (var child in children)
        {
            child.SpreadLife(touched);
        }
    }
}
