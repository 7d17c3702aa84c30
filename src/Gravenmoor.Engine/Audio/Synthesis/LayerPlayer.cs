/*
 * Renders every repeat of every layer and adds them up in one borrowed mono buffer, which the
 * caller must dispose to give it back. Play places the repeats in time and sets their gain and
 * pitch; Add makes one repeat with fresh oscillators and filters, so no state carries over to the
 * next. All of them draw on the same dice in turn, so a new order of layers can change the noise.
 */
namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>Turns layers into mono samples.</summary>
internal static class LayerPlayer
{
    /// <summary>Sweeps and envelopes are worked out once in so many samples.</summary>
    private const int ControlStep = 16;

    private const float PartialFade = 0.65f;
    private const float HighestStep = 0.48f;

    /// <param name="root">The note in hertz that the layers' pitches multiply; 1 takes them as they stand.</param>
    /// <param name="held">The seconds for which the note is held.</param>
    public static Borrowed<float> Play(IReadOnlyList<Layer> layers, float root, float held, Dice dice, Workspace workspace)
    {
        var end = layers.Select(layer => layer.End(held)).DefaultIfEmpty().Max();
        // Start and length are rounded apart and can overshoot the rounded end by one: 0.6 and 0.6
        // samples give 1 + 1, but their sum of 1.2 gives 1. Without layers, one silent sample is
        // left.
        var borrowed = Borrowed<float>.Cleared(workspace.Mono, Samples.In(end) + 1);
        var samples = borrowed.Span;
        foreach (var layer in layers)
        {
            for (var repeat = 0; repeat < layer.Times; repeat++)
            {
                var start = Samples.In(layer.At + (repeat * layer.Every));
                var length = Math.Min(Samples.In(layer.Length(held)), samples.Length - start);
                var gain = layer.Gain * MathF.Pow(layer.Fade, repeat);
                Add(samples.Slice(start, length), layer, root * Samples.Interval(repeat * layer.Step), gain, dice);
            }
        }

        return borrowed;
    }

    private static void Add(Span<float> samples, Layer layer, float root, float gain, Dice dice)
    {
        var partials = layer.Partials.ToArray();
        var oscillators = Array.ConvertAll(
            partials, partial => new Oscillator(layer.Wave, root * partial * layer.Pitch.At(0), layer.Fm.X, dice));
        var (low, band, high) = (new Filter(layer.Q), new Filter(layer.Q), new Filter());
        var length = (float)samples.Length / Samples.Rate;
        var loudness = 0f;

        for (var start = 0; start < samples.Length; start += ControlStep)
        {
            var block = samples.Slice(start, Math.Min(ControlStep, samples.Length - start));
            // Taken at the block's end, which is where the ramp below arrives; the last block thus
            // lands on the full length, where the envelope is 0.
            var time = (float)(start + block.Length) / Samples.Rate;
            var progress = time / (layer.Glide > 0 ? layer.Glide : length);
            var envelope = layer.Envelope(time, length);
            var wobble = Samples.Interval(layer.Vibrato.Y * MathF.Sin(MathF.Tau * layer.Vibrato.X * time));
            var step = root * layer.Pitch.At(progress) * wobble / Samples.Rate;
            var dip = layer.Tremolo.Y * (1 - MathF.Cos(MathF.Tau * layer.Tremolo.X * time)) / 2;
            // From 0 to a target of 0.8 over 16 samples this is 0.05 a sample, so the gain doesn't
            // jump between blocks.
            var ramp = ((gain * envelope * (1 - dip)) - loudness) / block.Length;
            Tune(low, layer.Low, progress);
            Tune(band, layer.Band, progress);
            Tune(high, layer.High, progress);

            foreach (ref var sample in block)
            {
                var wave = Sum(oscillators, partials, step, layer.Fm.Y * envelope);
                wave = layer.Drive > 0 ? MathF.Tanh(wave * (1 + layer.Drive)) : wave;
                wave = layer.Band is null ? wave : band.Pass(wave).Band;
                wave = layer.Low is null ? wave : low.Pass(wave).Low;
                wave = layer.High is null ? wave : high.Pass(wave).High;
                loudness += ramp;
                sample += wave * loudness;
            }
        }
    }

    private static float Sum(Oscillator[] oscillators, float[] partials, float step, float modulation)
    {
        var (sum, weight) = (0f, 1f);
        for (var i = 0; i < oscillators.Length; i++, weight *= PartialFade)
        {
            var partialStep = step * partials[i];
            // From 0.48 cycles per sample, or 21168 Hz, a partial is left out, since past half the
            // rate it would fold back as a false tone. The weights still run on: 1, 0.65, 0.4225.
            sum += partialStep < HighestStep ? weight * oscillators[i].Next(partialStep, modulation) : 0;
        }

        return sum;
    }

    private static void Tune(Filter filter, Sweep? sweep, float progress)
    {
        if (sweep is not null)
        {
            filter.Tune(sweep.At(progress));
        }
    }
}
