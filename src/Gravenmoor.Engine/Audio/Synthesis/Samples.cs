namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>The units of sampled sound. A stereo frame is a <see cref="Vector2"/>: X is left and Y is right.</summary>
public static class Samples
{
    public const int Rate = 44100;

    private const float Inaudible = 1e-12f;

    public static int In(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>The factor on a frequency that raises it by so many semitones.</summary>
    public static float Interval(float semitones) => float.Exp2(semitones / 12);

    public static float Amplitude(float decibels) => float.Exp10(decibels / 20);

    /// <summary>The gains of left and right for a pan from -1 to 1; both are 1 in the middle.</summary>
    public static Vector2 Panned(float pan) =>
        Vector2.SquareRoot(Vector2.One + (new Vector2(-1, 1) * Math.Clamp(pan, -1, 1)));

    /// <summary>Zeroes what has died away, before it becomes a denormal number and slows all arithmetic.</summary>
    internal static float Flushed(float sample) => MathF.Abs(sample) < Inaudible ? 0 : sample;
}
