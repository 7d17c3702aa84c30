/*
 * Compiles a template once and then stamps out copies. The constructor has DraftBuilder merge the
 * files into one tree, flattens it, numbers the components and compiles each one's fields into an
 * action. Build replays the two lists into new arrays, and Verify builds a copy to check its
 * components. Both lists share their indexes with the arrays of a Copy, so their order must not
 * change after compiling.
 */
namespace Gravenmoor.Engine.Content;

/// <summary>
/// The objects and components of one copy of a template, at the indexes that its references were bound to.
/// </summary>
internal readonly record struct Copy(SceneObject[] Objects, Component[] Components)
{
    public static Copy None => new([], []);
}

/// <summary>A compiled template: flat lists from which a copy is made without parsing or searching.</summary>
internal sealed class Blueprint
{
    private readonly List<ObjectDraft> objects = [];
    private readonly List<Fitting> fittings = [];

    public Blueprint(ContentLibrary library, string path)
    {
        var faults = new Faults();
        Flatten(new DraftBuilder(new Binder(library, faults)).FromFile(path, null, new Place(path, 1)));
        var count = 0;
        // Numbering runs through the whole tree before any fields are compiled, so an index bound
        // below is final even if it belongs to a later object. Two objects with two components and
        // one get 0, 1 and 2, the same order in which fittings are added.
        objects.ForEach(draft => draft.Components.ForEach(component => component.Index = count++));
        foreach (var draft in objects)
        {
            var binder = new Binder(library, faults) { Scope = draft };
            foreach (var component in draft.Components)
            {
                var place = component.Fields.Place;
                if (component.Type.IsAbstract)
                {
                    faults.Add(place, $"{component.Type.Name} is abstract: name one of its kinds");
                }

                fittings.Add(new Fitting(
                    draft.Index, component.Type, place, binder.CompileMembers(component.Type, component.Fields)));
            }
        }

        faults.ThrowIfAny();
    }

    /// <summary>Makes a copy that is in no scene yet; its root is the first object.</summary>
    public Copy Build(World world)
    {
        var copy = new Copy(new SceneObject[objects.Count], new Component[fittings.Count]);
        foreach (var draft in objects)
        {
            var made = copy.Objects[draft.Index] = new SceneObject(world, draft.Name)
            {
                Tag = draft.Tag,
                Layer = draft.Layer,
                Active = draft.Active,
                LocalPosition = draft.Position,
                LocalRotation = draft.Rotation,
                Scale = draft.Scale,
            };
            // The parent comes earlier in the list, so its object has been made by now.
            if (draft.Parent is { } parent)
            {
                copy.Objects[parent.Index].Adopt(made);
            }
        }

        for (var i = 0; i < fittings.Count; i++)
        {
            copy.Components[i] =
                copy.Objects[fittings[i].Owner].Add((Component)Activator.CreateInstance(fittings[i].Type)!);
        }

        // Filling waits until every component exists, because a field can refer to one that comes
        // later in the copy. OnBuilt waits in turn until all fields are filled.
        for (var i = 0; i < fittings.Count; i++)
        {
            fittings[i].Fill(copy.Components[i], copy);
        }

        Array.ForEach(copy.Components, static component => component.OnBuilt());
        return copy;
    }

    public void Verify(World world, Faults faults)
    {
        // Build keeps the order of fittings, so the two pair up one to one and a fault can name
        // the place where its component was written.
        foreach (var (component, fitting) in Build(world).Components.Zip(fittings))
        {
            faults.Gather(
                () => component.Verify(fault => faults.Add(fitting.Place, $"{component.Owner.Path}: {fault}")));
        }
    }

    /// <summary>
    /// Numbers a parent before its children, depth first: a root with children A and C, where A
    /// holds B, gives root 0, A 1, B 2, C 3.
    /// </summary>
    private void Flatten(ObjectDraft draft)
    {
        draft.Index = objects.Count;
        objects.Add(draft);
        draft.Children.ForEach(Flatten);
    }

    private sealed record Fitting(int Owner, Type Type, Place Place, Action<object, Copy> Fill);
}
