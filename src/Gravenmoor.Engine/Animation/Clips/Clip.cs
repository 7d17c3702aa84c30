using System.Collections.Concurrent;

namespace Gravenmoor.Engine.Animation;

/// <summary>A call of a method by name, at a share of a clip from 0 to 1.</summary>
internal readonly record struct ClipEvent(float At, string Method);

/// <summary>A piece of motion with its events. See docs/engine/animation.md for the notation.</summary>
[ContentAt("Clips")]
public sealed class Clip : Asset, IAuthored<Clip>
{
    private readonly ConcurrentDictionary<Model, Flipbook> flipbooks = new();

    internal Clip(float length, bool loops, Track[] tracks, ClipEvent[] events)
    {
        Length = length;
        Loops = loops;
        Tracks = tracks;
        Events = events;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal Track[] Tracks { get; }

    /// <summary>In order of time.</summary>
    internal ClipEvent[] Events { get; }

    public bool Calls(string method) => Array.Exists(Events, call => call.Method == method);

    /// <summary>The seconds from the clip's start to its first call of a method, at its own pace.</summary>
    public float SecondsTo(string method) =>
        Array.Find(Events, call => call.Method == method) is { Method: not null } call
            ? call.At * Length
            : throw new ArgumentException($"The clip calls no '{method}'.");

    public static Clip Read(Node node, Binder binder) => new ClipDraft(binder).Overlay(node).Build();

    /// <summary>A model as one rigid mesh, at about a share of this clip.</summary>
    public Mesh Still(Model model, float share) => On(model).Page(share);

    internal Flipbook On(Model model) =>
        flipbooks.GetOrAdd(model, static (model, clip) => new Flipbook(model, clip), this);
}
