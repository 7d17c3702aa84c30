namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>Measures sound roughly as an ear does: by its power, with deep bass left out.</summary>
public static class Loudness
{
    private const float BassHertz = 100;
    private const float MomentSeconds = 0.1f;

    public static float Peak(ReadOnlySpan<Vector2> frames)
    {
        var peak = Vector2.Zero;
        foreach (var frame in frames)
        {
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        }

        return MathF.Max(peak.X, peak.Y);
    }

    /// <summary>Music is judged as a whole, and an effect by its loudest moment.</summary>
    public static float Of(SoundRecipe recipe, ReadOnlySpan<Vector2> frames) =>
        recipe.Music ? Overall(frames) : LoudestMoment(frames);

    /// <summary>The decibels of the whole.</summary>
    public static float Overall(ReadOnlySpan<Vector2> frames) => Loudest(frames, frames.Length);

    /// <summary>The decibels of the loudest tenth of a second.</summary>
    private static float LoudestMoment(ReadOnlySpan<Vector2> frames) => Loudest(frames, Samples.In(MomentSeconds));

    private static float Loudest(ReadOnlySpan<Vector2> frames, int window)
    {
        var filter = new Filter();
        filter.Tune(BassHertz);
        var powers = new float[window];
        var (sum, most) = (0.0, 0.0);
        for (var i = 0; i < frames.Length; i++)
        {
            var sample = filter.Pass((frames[i].X + frames[i].Y) / 2).High;
            ref var power = ref powers[i % window];
            sum -= power;
            power = sample * sample;
            sum += power;
            most = Math.Max(most, sum);
        }

        return 10 * (float)Math.Log10(most / window);
    }
}
