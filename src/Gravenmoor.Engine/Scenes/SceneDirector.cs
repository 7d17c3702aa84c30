namespace Gravenmoor.Engine.Scenes;

/// <summary>Owns a world's objects: makes them, removes them, and swaps one scene for the next.</summary>
public sealed class SceneDirector(World world)
{
    private readonly List<SceneObject> doomed = [];
    private readonly Stack<List<Component>> spareLists = [];
    private SceneLoad? asked;

    /// <summary>The index of the loaded scene; -1 before the first.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>How many scenes were loaded so far, so that a reload can be told from staying.</summary>
    public int LoadCount { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    private List<SceneList.Entry> Entries => world.Content.Load<SceneList>(SceneList.Location).Scenes;

    /// <summary>Asks for a scene. Of several requests in one frame, the last wins.</summary>
    public SceneLoad Load(int index, bool held = false)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Entries.Count, nameof(index));
        return asked = new SceneLoad(index) { Held = held };
    }

    public SceneLoad Load(string name) => Load(Entries.FindIndex(entry => entry.Name == name));

    /// <summary>Makes an empty object.</summary>
    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var made = new SceneObject(world, name);
        made.Place(parent);
        return made;
    }

    /// <summary>
    /// Every component of a class or interface, live or not. It walks the whole scene: not for each frame.
    /// </summary>
    public IEnumerable<T> All<T>()
        where T : class =>
        RootList.ToArray().SelectMany(root => root.AllBelow<T>());

    internal void Doom(SceneObject target) => doomed.Add(target);

    internal void RemoveDestroyed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            doomed[i].DestroyNow();
        }

        doomed.Clear();
    }

    internal void SwitchIfAsked()
    {
        if (asked is not { Held: false } load)
        {
            return;
        }

        asked = null;
        while (RootList.FindLast(static root => !root.IsKept) is { } leaving)
        {
            leaving.DestroyNow();
        }

        // Whatever paused the old scene has gone with it, and can't resume play any more.
        world.Clock.Scale = 1;
        world.Hooks.Prune();
        Index = load.Index;
        LoadCount++;
        world.Log.Information("Scene loaded: {Index}", Index);
        Entries[Index].Template.Spawn();
        load.IsDone = true;
        world.Hooks.Run(Hook.SceneLoaded);
    }

    /// <summary>A scratch list. Switching an object on may switch others, so one shared list would not do.</summary>
    internal List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    internal void GiveBack(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
