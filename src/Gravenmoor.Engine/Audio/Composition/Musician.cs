namespace Gravenmoor.Engine.Audio.Composition;

/// <summary>An instrument's seat in a score.</summary>
public sealed class Musician
{
    public required Instrument Instrument { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>The share by which a note may come out softer than written, as it does under a hand.</summary>
    public float Looseness { get; init; } = 0.15f;
}
