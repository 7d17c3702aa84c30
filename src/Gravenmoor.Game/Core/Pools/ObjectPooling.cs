namespace Gravenmoor.Game.Core;

/// <summary>Hands out copies of templates again and again. Switching a copy off gives it back.</summary>
public sealed class ObjectPooling : Component
{
    private readonly Dictionary<Template, List<SceneObject>> _poolObjects = [];

    public static ObjectPooling Instance => World.Current.Slots.Get<ObjectPooling>();

    /// <summary>The oldest copy that is off, left off; or a new copy, which is on if its template is.</summary>
    public SceneObject GetObject(Template template)
    {
        if (!_poolObjects.TryGetValue(template, out var copies))
        {
            _poolObjects[template] = copies = [];
        }

        foreach (var copy in copies)
        {
            if (!copy.Active && !copy.IsDestroyed)
            {
                return copy;
            }
        }

        copies.RemoveAll(static copy => copy.IsDestroyed);
        var made = template.Spawn();
        copies.Add(made);
        return made;
    }

    /// <summary>The same, for the template at a resource path.</summary>
    /// <exception cref="ContentException">There is no such template.</exception>
    public SceneObject GetObject(string path) =>
        GetObject(ResourcesManager.Instance.Load(path) ?? World.Content.Template(path));

    /// <summary>A copy, switched on at a point.</summary>
    public SceneObject Place(Template template, Vector3 position)
    {
        var copy = GetObject(template);
        copy.Position = position;
        copy.Active = true;
        return copy;
    }

    public SceneObject Place(string path, Vector3 position) =>
        Place(ResourcesManager.Instance.Load(path) ?? World.Content.Template(path), position);

    /// <summary>Forgets the copies; they stay in the scene as they are.</summary>
    public void ClearPool() => _poolObjects.Clear();

    protected override void OnCreate()
    {
        if (World.Slots.Find<ObjectPooling>() is null)
        {
            World.Slots.Set(this);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
