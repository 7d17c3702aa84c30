namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>Makes one raw wave, a sample at a time.</summary>
internal sealed class Oscillator(Waveform wave, float hertz, float modulatorRatio, Dice dice)
{
    private const float ClickFade = 0.93f;
    private const float ClickHeight = 3;

    private readonly PluckedString? plucked = wave == Waveform.Pluck ? new PluckedString(hertz, dice) : null;
    private float phase;
    private float modulatorPhase;
    private float click;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="modulation">The depth of frequency modulation, in radians.</param>
    public float Next(float step, float modulation)
    {
        if (plucked is not null)
        {
            return plucked.Next();
        }

        phase = Wrap(phase + step);
        var place = phase;
        if (modulation != 0)
        {
            modulatorPhase = Wrap(modulatorPhase + (step * modulatorRatio));
            place = Wrap(phase + (modulation / MathF.Tau * MathF.Sin(MathF.Tau * modulatorPhase)));
        }

        return wave switch
        {
            Waveform.Triangle => 1 - (4 * MathF.Abs(place - 0.5f)),
            Waveform.Saw => Saw(place, step),
            Waveform.Square => Saw(place, step) - Saw(Wrap(place + 0.5f), step),
            Waveform.Noise => dice.Range(-1f, 1f),
            Waveform.Crackle => Crackle(step),
            _ => MathF.Sin(MathF.Tau * place),
        };
    }

    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    /// <summary>The jump is rounded over two samples; a sharp one would whistle at high pitches.</summary>
    private static float Saw(float place, float step)
    {
        var sinceJump = MathF.Max(0, 1 - (place / step));
        var untilJump = MathF.Max(0, 1 - ((1 - place) / step));

        // It falls, so that a sine of the same pitch adds to it and doesn't cancel it.
        return 1 - (2 * place) - (sinceJump * sinceJump) + (untilJump * untilJump);
    }

    private float Crackle(float step)
    {
        click = dice.Chance(step) ? dice.Fraction() * ClickHeight : Samples.Flushed(click * ClickFade);
        return click * dice.Range(-1f, 1f);
    }
}
