namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>Distinct repeats of a whole sound, from left and right in turn.</summary>
public sealed class Echo
{
    private const float Width = 0.6f;

    public required float Every { get; init; }

    /// <summary>The share of its gain that each repeat keeps of the last.</summary>
    public float Fade { get; init; } = 0.3f;

    [Within(1, 20)]
    public int Repeats { get; init; } = 3;

    internal float Tail => Every * Repeats;

    internal void Apply(Span<Vector2> frames, Workspace workspace)
    {
        using var borrowed = Borrowed<Vector2>.Copy(workspace.Stereo, frames);
        var dry = borrowed.Span;
        for (var repeat = 1; repeat <= Repeats; repeat++)
        {
            var delay = Samples.In(Every * repeat);
            var gains = Samples.Panned(repeat % 2 == 0 ? Width : -Width) * MathF.Pow(Fade, repeat);
            for (var i = delay; i < frames.Length; i++)
            {
                frames[i] += dry[i - delay] * gains;
            }
        }
    }
}
