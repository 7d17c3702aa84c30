/*
 * Binds the name of a clip event to a method of a component on the owner or on an object above it.
 * A Playhead uses Call as it passes an event, and a failure goes to the world's report, so the
 * stride goes on. Verify runs the same search without calling anything.
 */
using System.Reflection;

namespace Gravenmoor.Engine.Animation;

/// <summary>
/// Calls the methods that clips name: those without arguments of the nearest component, here or above.
/// </summary>
internal sealed class EventCalls(SceneObject owner)
{
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<string, Action?> bound = [];

    public void Call(string method)
    {
        // A miss is kept as null, so a name is searched for once but reported at each call.
        if (!bound.TryGetValue(method, out var call))
        {
            bound[method] = call = Find(method);
        }

        try
        {
            (call ?? throw new InvalidOperationException(Missing(method)))();
        }
        catch (Exception failure)
        {
            owner.World.Report(failure, owner);
        }
    }

    public void Verify(IEnumerable<Clip> clips, Action<string> fault)
    {
        foreach (var call in clips.SelectMany(clip => clip.Events).Where(call => Find(call.Method) is null))
        {
            fault(Missing(call.Method));
        }
    }

    private static string Missing(string method) => $"no component has the clip event '{method}'";

    /// <summary>
    /// GetMethod leaves out the private methods of base classes, so each base is asked in turn,
    /// until the first type from the engine's own assembly.
    /// </summary>
    private static MethodInfo? Declared(Type? type, string name) =>
        type is null || type.Assembly == typeof(World).Assembly
            ? null
            : type.GetMethod(name, Any, []) ?? Declared(type.BaseType, name);

    private Action? Find(string name)
    {
        for (var holder = owner; holder is not null; holder = holder.Parent)
        {
            foreach (var component in holder.Components)
            {
                // A method that returns a value can't become an Action, so the search moves on to
                // the next component.
                if (Declared(component.GetType(), name) is { } method && method.ReturnType == typeof(void))
                {
                    return method.CreateDelegate<Action>(component);
                }
            }
        }

        return null;
    }
}
