/*
 * Compiles text that names a scene object, a component or a method call into recipes that find the
 * target in each new copy. Names are resolved against the drafts while compiling, so a wrong one
 * is a fault before any copy is made; the recipe then looks up the draft's index in the copy. That
 * needs the copy's Objects and Components to be in the drafts' order, and filled before the
 * recipes run. CompileEach serves lists, where one item may stand for many targets.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Gravenmoor.Engine.Content;

/// <summary>
/// Binds the values that point at something else in the same copy: objects, components and their methods.
/// </summary>
internal static partial class References
{
    private const string EachChild = "/*";

    /// <summary>
    /// A member of an interface type takes a component that fits it. Generic interfaces are left
    /// out because IReadOnlyList must reach the binder's collections.
    /// </summary>
    public static bool Covers(Type type) =>
        type == typeof(SceneObject) || type == typeof(Action) || type.IsAssignableTo(typeof(Component))
        || (type.IsInterface && !type.IsGenericType);

    public static Recipe Compile(Type type, Node node, Binder binder)
    {
        var scope = ScopeOf(binder, node);
        return type == typeof(Action)
            ? CompileCall(node, scope, binder)
            : PointAt(type, scope.Resolve(Binder.Text(node), node.Place), node.Place);
    }

    /// <summary>In a list, <c>Rows/*</c> stands for each child of Rows. Null for any other item.</summary>
    public static IEnumerable<Recipe>? CompileEach(Type type, Node node, Binder binder)
    {
        if (!Covers(type) || node is not TextNode text || !text.Text.EndsWith(EachChild, StringComparison.Ordinal))
        {
            return null;
        }

        var parent = ScopeOf(binder, node).Resolve(text.Text[..^EachChild.Length], node.Place);
        return [.. parent.Children.Select(child => PointAt(type, child, node.Place))];
    }

    private static ObjectDraft ScopeOf(Binder binder, Node node) =>
        binder.Scope ?? throw new ContentException(node.Place, "only a component can refer to scene objects");

    private static Recipe PointAt(Type type, ObjectDraft target, Place place)
    {
        if (type == typeof(SceneObject))
        {
            var objectIndex = target.Index;
            return copy => copy.Objects[objectIndex];
        }

        var index = target.ComponentOf(type)?.Index
            ?? throw new ContentException(place, $"'{target.Name}' has no {type.Name}");
        return copy => copy.Components[index];
    }

    /// <summary><c>Type.Method(argument, ...)</c> calls the nearest component of that type.</summary>
    private static Recipe CompileCall(Node node, ObjectDraft scope, Binder binder)
    {
        if (node is ListNode several)
        {
            Recipe[] calls = [.. several.Items.Select(item => CompileCall(item, scope, binder))];
            // The calls run in the order written. An empty list combines to null, so the member
            // then holds no action.
            return copy => Delegate.Combine([.. calls.Select(call => (Action?)call(copy))]);
        }

        // Door.Open(fast, 2) splits into the type Door, the method Open and the arguments "fast,
        // 2"; without parentheses there are no arguments.
        var call = CallPattern().Match(Binder.Text(node));
        if (!call.Success)
        {
            throw new ContentException(node.Place, "expected Component.Method or Component.Method(argument)");
        }

        var type = binder.Library.Types.Component(new TextNode(node.Place, call.Groups["type"].Value));
        var target = scope.Nearest(draft => draft.ComponentOf(type) is not null, type.Name, node.Place);
        var component = PointAt(type, target, node.Place);
        var name = call.Groups["method"].Value;
        // Every comma separates, so an argument can't contain one, and empty pieces are dropped
        // before the count is compared.
        var texts = call.Groups["arguments"].Value
            .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        // Name and number of arguments alone decide, not their types: of two overloads with
        // equally many parameters, the first that reflection lists is taken. Optional parameters
        // must be written out.
        var method = type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .FirstOrDefault(method => method.Name == name && method.GetParameters().Length == texts.Length)
            ?? throw new ContentException(
                node.Place, $"{type.Name} has no method '{name}' of {texts.Length} arguments");
        // Arguments go through the same binder and scope, so each is checked against its
        // parameter's type and may itself be a reference.
        Recipe[] arguments =
        [
            .. method.GetParameters()
                .Zip(texts, (slot, text) => binder.Compile(slot.ParameterType, new TextNode(node.Place, text))),
        ];
        return copy =>
        {
            // Receiver and arguments are found when the copy is made, not when the action runs, so
            // each call uses the same ones. What the method returns is dropped.
            var receiver = component(copy);
            object?[] values = [.. arguments.Select(argument => argument(copy))];
            return new Action(() => method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, values, null));
        };
    }

    [GeneratedRegex(@"^(?<type>\w+)\.(?<method>\w+)(\((?<arguments>.*)\))?$")]
    private static partial Regex CallPattern();
}
