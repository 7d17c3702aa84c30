/*
 * Builds the merged tree by recursion. FromFile parses a file and fills in its parameters, then
 * FromMap starts from the base, through FromFile again, or from a bare draft, and lays the map's
 * entries over it. Children come back to FromMap, so they can have bases of their own. The set of
 * open paths and the count of objects span the whole recursion. Component fields are only
 * collected here, and Blueprint compiles them afterwards.
 */
namespace Gravenmoor.Engine.Content;

/// <summary>
/// Merges a template's file with its base, its placed templates and its repeats into one tree of drafts.
/// </summary>
internal sealed class DraftBuilder(Binder binder)
{
    /// <summary>
    /// Far more than the busiest camp or map of ours, and few enough for any machine. Repeats and bases placed in each
    /// other multiply, so a few lines could otherwise ask for millions.
    /// </summary>
    public const int MostObjects = 20_000;

    /// <summary>
    /// Paths whose reading has begun but not ended. Each is taken out when done, so a template can
    /// be placed twice side by side but not within itself.
    /// </summary>
    private readonly HashSet<string> open = [];
    /// <summary>
    /// Counts objects as they are made; those that 'without' removes later still count.
    /// </summary>
    private int made;

    public ObjectDraft FromFile(string path, Node? arguments, Place askedAt)
    {
        // This stands outside the try, so a refused path does not remove the entry of the outer
        // call that is still reading it.
        if (!open.Add(path))
        {
            throw new ContentException(askedAt, $"'{path}' contains itself");
        }

        try
        {
            // Arguments are filled in before any key is looked at, so even 'base' can be a
            // parameter. Overlay would refuse 'abstract', so it is dropped here.
            var file = Parameters.Apply(Binder.Map(binder.Library.Parse(path, askedAt)), arguments);
            return FromMap(path[(path.LastIndexOf('/') + 1)..], file.Without("abstract"));
        }
        finally
        {
            open.Remove(path);
        }
    }

    private ObjectDraft FromMap(string name, MapNode map)
    {
        ObjectDraft draft;
        if (map["base"] is { } parent)
        {
            draft = FromFile(Binder.Text(parent), map["with"], parent.Place);
            draft.Name = name;
            // Overlay knows neither key. A 'with' that has no 'base' beside it is left in and
            // refused there.
            map = map.Without("base").Without("with");
        }
        else
        {
            draft = Made(name, map.Place);
        }

        Overlay(draft, map);
        return draft;
    }

    private void Overlay(ObjectDraft draft, MapNode map)
    {
        // Entries take effect in written order, so an 'edit' can reach a child only if 'children'
        // stands above it or the base brought the child.
        foreach (var (key, value) in map.Entries)
        {
            binder.Faults.Gather(() => Overlay(draft, key, value));
        }
    }

    private void Overlay(ObjectDraft draft, TextNode key, Node value)
    {
        // A key that starts with a capital from A to Z names a component. An 'edit' map comes
        // straight here without passing FromMap or AddChildren, so 'base' and 'repeat' are refused
        // in it.
        switch (key.Text)
        {
            case "name": draft.Name = Binder.Text(value); break;
            case "tag": draft.Tag = Binder.Text(value); break;
            case "layer": draft.Layer = Binder.Text(value); break;
            case "active": draft.Active = binder.Read<bool>(value); break;
            case "at": draft.Position = binder.Read<Vector3>(value); break;
            case "turn": draft.Rotation = ReadTurn(value); break;
            case "scale": draft.Scale = ReadScale(value); break;
            case "model": AddModel(draft, key, value); break;
            case "children": ForEach(value, (name, child) => AddChildren(draft, name, child)); break;
            case "edit":
                ForEach(value, (path, edit) => Overlay(draft.ResolveBelow(path.Text, path.Place), edit));
                break;
            case "without": Remove(draft, value); break;
            case [>= 'A' and <= 'Z', ..]: draft.Merge(binder.Library.Types.Component(key), Binder.Map(value)); break;
            default: throw new ContentException(key.Place, $"'{key.Text}' means nothing on this scene object");
        }
    }

    /// <summary>Joints that an earlier model of the object had too are kept, with all that hangs on them.</summary>
    private void AddModel(ObjectDraft draft, TextNode key, Node value)
    {
        // Runs parallel to the model's joints, with the object itself in place of the first. A
        // joint whose Parent is 0 therefore hangs on the object, and a parent must come before its
        // children.
        List<ObjectDraft> joints = [draft];
        foreach (var joint in binder.Read<Model>(value).Joints.Skip(1))
        {
            var parent = joints[joint.Parent];
            var child = parent.Children.Find(other => other.Name == joint.Name)
                ?? parent.Adopt(Made(joint.Name, key.Place));
            (child.Position, child.Rotation, child.Scale) = joint.Rest;
            child.Active = joint.Active;
            joints.Add(child);
        }

        // Only the 'model' field is overlaid, so a Figure that is already there keeps its other
        // fields.
        draft.Merge(typeof(Figure), new MapNode(key.Place, [(key, value)]));
    }

    private ObjectDraft Made(string name, Place place) => ++made > MostObjects
        ? throw new ContentException(place, $"this would make more than {MostObjects} scene objects")
        : new ObjectDraft(name);

    private Quaternion ReadTurn(Node value) =>
        value is TextNode ? Geometry.YawTurn(binder.Read<float>(value)) : Geometry.Turn(binder.Read<Vector3>(value));

    /// <summary>
    /// Two numbers leave the depth alone: [2, 3] becomes (2, 3, 1).
    /// </summary>
    private Vector3 ReadScale(Node value) =>
        value is ListNode { Items.Count: 2 }
            ? new Vector3(binder.Read<Vector2>(value), 1)
            : binder.Read<Vector3>(value);

    private void ForEach(Node map, Action<TextNode, MapNode> use)
    {
        foreach (var (key, value) in Binder.Map(map).Entries)
        {
            binder.Faults.Gather(() => use(key, Binder.Map(value)));
        }
    }

    private void AddChildren(ObjectDraft parent, TextNode name, MapNode child)
    {
        if (child["repeat"] is not { } table)
        {
            AddChild(parent, name, child);
            return;
        }

        var body = child.Without("repeat");
        foreach (var row in RepeatRows.Of(table, binder))
        {
            // Copies need different names, so a name without a parameter gets the counter: 'Post'
            // repeated 3 times gives Post0, Post1 and Post2.
            var numbered = name.Text.Contains('$') ? name : name with { Text = name.Text + "$i" };
            AddChild(parent, Parameters.Fill(numbered, row), (MapNode)Parameters.Fill(body, row));
        }
    }

    private void AddChild(ObjectDraft parent, Node nameNode, MapNode child)
    {
        var name = Binder.Text(nameNode);
        if (parent.Children.Exists(other => other.Name == name))
        {
            throw new ContentException(
                nameNode.Place, $"'{parent.Name}' has a child '{name}' already: change it under 'edit'");
        }

        parent.Adopt(FromMap(name, child));
    }

    private static void Remove(ObjectDraft draft, Node names)
    {
        foreach (var item in Binder.Items(names))
        {
            var name = Binder.Text(item);
            // Components are tried first, by exact type name. Only if none matches is the name
            // taken as a path to an object below, which goes with all that hangs on it.
            if (draft.Components.RemoveAll(component => component.Type.Name == name) == 0)
            {
                var unwanted = draft.ResolveBelow(name, item.Place);
                unwanted.Parent?.Children.Remove(unwanted);
            }
        }
    }
}
