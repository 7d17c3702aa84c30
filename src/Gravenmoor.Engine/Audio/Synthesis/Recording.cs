namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>
/// The frames of a finished sound, kept as 16-bit samples: a minute of music holds 10 MB instead of 21, and what is
/// lost lies 96 dB below the loudest sound. The mixer still works in floats.
/// </summary>
public sealed class Recording
{
    private const float Scale = short.MaxValue;

    /// <summary>The mixer reads every frame it plays: a product is cheaper than a quotient.</summary>
    private const float Step = 1 / Scale;

    private readonly short[] samples;

    public Recording(ReadOnlySpan<Vector2> frames)
    {
        // Apart from the heap's other large arrays, most of them passing garbage of making sounds: a recording among
        // them would keep a whole region of the heap from being given back.
        samples = GC.AllocateUninitializedArray<short>(frames.Length * 2, pinned: true);
        for (var i = 0; i < frames.Length; i++)
        {
            samples[2 * i] = Sample(frames[i].X);
            samples[(2 * i) + 1] = Sample(frames[i].Y);
        }
    }

    public int Length => samples.Length / 2;

    public Vector2 this[int frame] => new Vector2(samples[2 * frame], samples[(2 * frame) + 1]) * Step;

    /// <summary>The frames as floats again, for measuring.</summary>
    public Vector2[] ToFrames() => [.. Enumerable.Range(0, Length).Select(frame => this[frame])];

    private static short Sample(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * Scale);
}
