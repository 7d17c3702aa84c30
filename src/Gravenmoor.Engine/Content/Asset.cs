namespace Gravenmoor.Engine.Content;

/// <summary>
/// Authored data that is loaded once and shared by every user and every world, so it must not change afterwards. A
/// member of an asset type is given as a resource path, or written in place.
/// </summary>
public abstract class Asset
{
    /// <summary>The resource path; empty for an asset written in place.</summary>
    public string Path { get; internal set; } = "";

    public Place Place { get; internal set; }

    /// <summary>
    /// Called once all members are bound without fault: check them against each other, derive the rest.
    /// </summary>
    protected internal virtual void Complete(Binder binder)
    {
    }
}

/// <summary>Tells the content check that the files at or under a resource path are assets of this type.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ContentAtAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
