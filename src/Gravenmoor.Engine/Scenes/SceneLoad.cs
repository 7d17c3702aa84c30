namespace Gravenmoor.Engine.Scenes;

/// <summary>
/// A scene that was asked for. It replaces the current one at the start of the next frame, unless held.
/// </summary>
public sealed class SceneLoad(int index)
{
    public int Index { get; } = index;

    /// <summary>While set, the current scene stays.</summary>
    public bool Held { get; set; }

    public bool IsDone { get; internal set; }
}
