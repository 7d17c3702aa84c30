/*
 * Splits a signal into low, band and high parts a sample at a time; until Tune is first called the
 * scale is 0 and only silence comes out.
 */
namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
internal sealed class Filter(float q = 0.707f)
{
    private const float HighestShareOfRate = 0.45f;

    private readonly float damping = 1 / q;
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz)
    {
        // The cap, 19845 Hz at a rate of 44100, keeps the tangent short of a quarter turn, where
        // it would shoot up to infinity.
        slope = MathF.Tan(MathF.PI * MathF.Min(hertz / Samples.Rate, HighestShareOfRate));
        scale = 1 / (1 + (slope * (slope + damping)));
    }

    public (float Low, float Band, float High) Pass(float input)
    {
        var high = (input - ((damping + slope) * bandState) - lowState) * scale;
        var band = (slope * high) + bandState;
        var low = (slope * band) + lowState;
        bandState = Samples.Flushed(band + (slope * high));
        lowState = Samples.Flushed(low + (slope * band));
        return (low, band, high);
    }
}
