/*
 * Turns parsed nodes into C# values in two steps: compiling checks a node against a type and gives
 * a recipe, and running the recipe makes the value for one copy of a template. CompileMembers
 * pairs a map's keys with members, and Compile tries plain values, templates, assets, references,
 * collections and finally the type's own shape. Assets go through both steps at once in
 * BuildAsset, with Copy.None. A bad value throws a ContentException, which Faults.Gather catches
 * around each member, item or pair, so one pass can report many faults.
 */
using System.Collections;
using System.Reflection;

namespace Gravenmoor.Engine.Content;

/// <summary>Makes one value for a copy of a template. Assets, which belong to no copy, pass an empty one.</summary>
internal delegate object? Recipe(Copy copy);

/// <summary>Binds nodes to C# types, strictly: what it doesn't understand is a fault.</summary>
public sealed class Binder(ContentLibrary library, Faults faults)
{
    public ContentLibrary Library { get; } = library;

    /// <summary>
    /// Faults noted here don't stop the compiling, so a recipe may lack members or items while this
    /// holds any. BuildAsset therefore throws them before it completes an asset.
    /// </summary>
    public Faults Faults { get; } = faults;

    /// <summary>The object whose components are being bound, from which references are looked up.</summary>
    internal ObjectDraft? Scope { get; init; }

    public static string Text(Node node) => node switch
    {
        TextNode text when Parameters.FirstIn(text) is { } name =>
            throw new ContentException(node.Place, $"there is no parameter '{name}'"),
        TextNode text => text.Text,
        _ => throw new ContentException(node.Place, "expected a single value"),
    };

    /// <summary>The node as a map; nothing counts as an empty one.</summary>
    public static MapNode Map(Node node) => node switch
    {
        MapNode map => map,
        TextNode { IsNothing: true } => new MapNode(node.Place, []),
        _ => throw new ContentException(node.Place, "expected keys and values"),
    };

    /// <summary>The node's items; a value on its own counts as a list of one.</summary>
    public static IReadOnlyList<Node> Items(Node node) => node switch
    {
        ListNode list => list.Items,
        TextNode { IsNothing: true } => [],
        _ => [node],
    };

    /// <summary>Reads a value of any type that content can hold.</summary>
    public T Read<T>(Node node) => Compile(typeof(T), node)(Copy.None) is T value
        ? value
        : throw new ContentException(node.Place, "expected a value");

    /// <summary>
    /// Expects a binder whose Faults are this asset's own, since any fault already in them would
    /// make it throw.
    /// </summary>
    internal Asset BuildAsset(Type type, Node node, string path)
    {
        if (CompileOwnShape(type, node)(Copy.None) is not Asset asset)
        {
            throw new ContentException(node.Place, $"expected a {type.Name}");
        }

        // Checked twice: here so that Complete sees only members that were bound without fault,
        // and again below for the faults that Complete itself adds. Path and Place are set in
        // between, so that Complete can use them.
        Faults.ThrowIfAny();
        asset.Path = path;
        asset.Place = node.Place;
        asset.Complete(this);
        Faults.ThrowIfAny();
        return asset;
    }

    /// <summary>Compiles a map into the action that sets those members on an instance.</summary>
    internal Action<object, Copy> CompileMembers(Type type, MapNode map)
    {
        List<(AuthoredMember Member, Recipe Value)> setters = [];
        HashSet<AuthoredMember> authored = [];
        foreach (var (key, value) in map.Entries)
        {
            // A key with nothing after it counts as not written: the member keeps the default its
            // type gives it, and a required one is reported as missing.
            if (AuthoredMember.Named(type, key.Text) is not { } member)
            {
                Faults.Add(key.Place, $"{type.Name} has no field '{key.Text}'");
            }
            else if (value is not TextNode { IsNothing: true })
            {
                // Noted before the value is compiled, so that a required member with a bad value
                // is reported for the value alone and not as missing too.
                authored.Add(member);
                Faults.Gather(() => setters.Add((member, Bounded(member, value))));
            }
        }

        foreach (var missing in AuthoredMember.Of(type).Where(member => member.IsRequired).Except(authored))
        {
            Faults.Add(map.Place, $"{type.Name} needs '{missing.Key}'");
        }

        return (target, copy) =>
        {
            foreach (var (member, value) in setters)
            {
                member.Set(target, value(copy));
            }
        };
    }

    /// <summary>
    /// The order matters: each test takes its types out of the way of the later ones, and whatever
    /// is left is built member by member.
    /// </summary>
    internal Recipe Compile(Type type, Node node)
    {
        var inner = Nullable.GetUnderlyingType(type);
        // Nothing gives null where the type can hold it, as for int? or a class. A struct goes on
        // instead, so one with members of its own comes out with its defaults.
        if (node is TextNode { IsNothing: true } && (inner is not null || !type.IsValueType))
        {
            return Constant(null);
        }

        type = inner ?? type;
        // Null here means only that the type is not a plain one; text that doesn't fit a plain
        // type throws.
        if (PlainValues.Read(type, node, Library) is { } plain)
        {
            return Constant(plain);
        }

        if (type == typeof(Template))
        {
            return Constant(Library.Template(Text(node), node.Place));
        }

        // Text is a path to a shared asset; anything else is an asset written in place, built now
        // and so shared by all copies. Its new binder has no Scope, so it can't refer to scene
        // objects, and its own Faults, which reach the outer ones as an exception.
        if (type.IsSubclassOf(typeof(Asset)))
        {
            return Constant(node is TextNode
                ? Library.Load(type, Text(node), node.Place)
                : new Binder(Library, new Faults()).BuildAsset(type, node, ""));
        }

        if (References.Covers(type))
        {
            return References.Compile(type, node, this);
        }

        return CompileCollection(type, node) ?? CompileOwnShape(type, node);
    }

    /// <summary>
    /// Hands the same object to every copy, unlike the recipes that make a new one on each run.
    /// </summary>
    private static Recipe Constant(object? value) => _ => value;

    /// <summary>A bounded list is judged by its items as written, before any of them is made.</summary>
    private Recipe Bounded(AuthoredMember member, Node value)
    {
        if (member.Bounds is not { } bounds)
        {
            return Compile(member.Type, value);
        }

        // A string is enumerable too, but is not judged as a list. For other types the plain value
        // is judged, with int? read as int; a type that is not plain gives null, which Judge lets
        // pass.
        var judged = member.Type.IsAssignableTo(typeof(IEnumerable)) && member.Type != typeof(string)
            ? Items(value).ToArray()
            : PlainValues.Read(Nullable.GetUnderlyingType(member.Type) ?? member.Type, value, Library);
        return bounds.Judge(judged) is { } fault
            ? throw new ContentException(value.Place, $"'{member.Key}' {fault}")
            : Compile(member.Type, value);
    }

    private static object Make(Type type) =>
        Activator.CreateInstance(type) ?? throw new InvalidOperationException($"{type.Name} can't be made.");

    private Recipe CompileOwnShape(Type type, Node node)
    {
        // The interface must name this very type. A class derived from such a type inherits the
        // interface with its base as the argument, so it is bound by its members instead.
        if (type.GetInterfaces().Any(
            face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IAuthored<>)
            && face.GenericTypeArguments[0] == type))
        {
            var read = type.GetMethod(nameof(Palette.Read), [typeof(Node), typeof(Binder)]);
            // Read runs once, while compiling. Without DoNotWrapExceptions its ContentException
            // would arrive inside a TargetInvocationException, which Gather doesn't catch.
            return Constant(read?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node, this], null));
        }

        // A struct is exempt from the constructor test, because reflection lists no constructor
        // for its default form although it can be made.
        if (type.IsAbstract || (!type.IsValueType && type.GetConstructor([]) is null))
        {
            throw new ContentException(node.Place, $"a {type.Name} can't be authored");
        }

        var fill = CompileMembers(type, Map(node));
        return copy =>
        {
            // A struct is boxed here and filled through the same box, so the values set by
            // reflection are kept.
            var record = Make(type);
            fill(record, copy);
            return record;
        };
    }

    /// <summary>Each copy gets collections of its own, since components change them as they run.</summary>
    private Recipe? CompileCollection(Type type, Node node)
    {
        var shape = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (shape == typeof(Dictionary<,>) || shape == typeof(OrderedDictionary<,>))
        {
            return CompileDictionary(type, Map(node));
        }

        if (!type.IsArray && shape != typeof(List<>) && shape != typeof(IReadOnlyList<>))
        {
            return null;
        }

        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        List<Recipe> items = [];
        foreach (var item in Items(node))
        {
            Faults.Gather(() => items.AddRange(
                References.CompileEach(itemType, item, this) ?? [Compile(itemType, item)]));
        }

        return copy =>
        {
            var array = Array.CreateInstance(itemType, items.Count);
            for (var i = 0; i < items.Count; i++)
            {
                array.SetValue(items[i](copy), i);
            }

            // A List is filled from the array; an array or IReadOnlyList member gets the array
            // itself.
            return shape == typeof(List<>) ? Activator.CreateInstance(type, [array]) : array;
        };
    }

    private Recipe CompileDictionary(Type type, MapNode map)
    {
        List<(Recipe Key, Recipe Value)> pairs = [];
        foreach (var (key, value) in map.Entries)
        {
            Faults.Gather(() => pairs.Add(
                (Compile(type.GenericTypeArguments[0], key), Compile(type.GenericTypeArguments[1], value))));
        }

        return copy =>
        {
            var dictionary = (IDictionary)Make(type);
            foreach (var (key, value) in pairs)
            {
                // A later pair with an equal key replaces the earlier one. A string key written as
                // nothing compiles to null, which a dictionary refuses, so it is stored as empty
                // text.
                dictionary[key(copy) ?? ""] = value(copy);
            }

            return dictionary;
        };
    }
}
