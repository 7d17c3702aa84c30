namespace Gravenmoor.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>This object's first component of a class or interface, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class =>
        Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this object or below it, live or not.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].FindBelow<T>();
        }

        return found;
    }

    /// <summary>All such components on this object and below it, live or not, in tree order.</summary>
    public List<T> AllBelow<T>()
        where T : class =>
        [.. Branch().SelectMany(member => member.components).OfType<T>()];

    /// <summary>The first object of that name below this one, or null.</summary>
    public SceneObject? FindNamed(string name) => Branch().Skip(1).FirstOrDefault(member => member.Name == name);

    /// <summary>This object and all below it, in tree order.</summary>
    public IEnumerable<SceneObject> Branch()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                waiting.Push(next.children[i]);
            }
        }
    }

    /// <summary>This is the other object, or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);
}
