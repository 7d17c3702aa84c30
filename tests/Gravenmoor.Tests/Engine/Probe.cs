/*
 * Gives tests a component whose hooks leave a trace, each as the owner's name and a word in Diary.
 * OnFrame then calls OnPoke, through which a test can make a frame fail. Library builds content
 * from texts in memory, with the types of the game and of this test assembly, so that the texts
 * can name a probe.
 */
using Gravenmoor.Game;

namespace Gravenmoor.Tests.Engine;

/// <summary>A component that writes down its hooks and takes a value of each kind.</summary>
public class Probe : Component
{
    /// <summary>
    /// It can be set so that several probes share one list, which then shows the order of hooks
    /// across objects.
    /// </summary>
    public List<string> Diary { get; set; } = [];

    public int Count { get; set; }

    public Color Tint { get; set; }

    public List<SceneObject> Targets { get; set; } = [];

    public Probe? Friend { get; set; }

    public Action? OnPoke { get; set; }

    public Template? Makes { get; set; }

    /// <summary>A library of the given files, in which the probes can be named.</summary>
    public static ContentLibrary Library(params (string Path, string Text)[] files) => new(
        new MemorySource("test", files.Append(("Palette", "red: \"#ff0000\""))
            .ToDictionary(file => file.Item1 + ".yaml", file => file.Item2)),
        new TypeCatalog(typeof(GameContent).Assembly, typeof(Probe).Assembly));

    public void Add(int amount) => Count += amount;

    protected override void OnCreate() => Note("create");

    protected override void OnSwitchedOn() => Note("on");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame()
    {
        // Noted before the call, so that a frame whose OnPoke throws is still in the diary.
        Note("frame");
        OnPoke?.Invoke();
    }

    protected override void OnSwitchedOff() => Note("off");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook) => Diary.Add($"{Owner.Name} {hook}");
}

public sealed class FussyProbe : Probe
{
    /// <summary>
    /// C# code that creates one must set this in the initializer, or it doesn't compile.
    /// </summary>
    public required string Word { get; set; }
}
