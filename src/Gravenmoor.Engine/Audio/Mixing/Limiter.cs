using Gravenmoor.Engine.Audio.Synthesis;

namespace Gravenmoor.Engine.Audio.Mixing;

/// <summary>
/// Turns sound down just as far as keeps its peaks under one ceiling and its power, averaged over a while, under
/// another. The longer the while, the more a single loud moment is spared and a steady din is caught.
/// </summary>
internal sealed class Limiter(float highestPeak, float highestAverage, float averagedOver)
{
    private const float PeakKept = 1 - (1 / (0.12f * Samples.Rate));

    private readonly float powerFollowed = 1 / (averagedOver * Samples.Rate);
    private float peak;
    private float power;

    public void Apply(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            power = Samples.Flushed(power + (((frame.LengthSquared() / 2) - power) * powerFollowed));
            frame *= highestAverage / MathF.Max(MathF.Sqrt(power), highestAverage);

            var height = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            peak = MathF.Max(height, Samples.Flushed(peak * PeakKept));
            frame *= highestPeak / MathF.Max(peak, highestPeak);
        }
    }
}
