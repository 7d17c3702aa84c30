namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>One strand of a sound: a wave that is driven, filtered and then enveloped. Times are in seconds.</summary>
public sealed class Layer : Asset
{
    private const float Steepness = 4.5f;

    private static readonly float Floor = MathF.Exp(-Steepness);

    public Waveform Wave { get; init; }

    /// <summary>In hertz; in an instrument that plays notes, as a multiple of the note.</summary>
    public Sweep Pitch { get; init; } = Sweep.One;

    /// <summary>Multiples of the pitch that sound together, each softer than the one before.</summary>
    [Within(1, 40)]
    public IReadOnlyList<float> Partials { get; init; } = [1];

    /// <summary>Frequency modulation: the modulator's multiple of the pitch, and a depth that fades with it.</summary>
    public Vector2 Fm { get; init; }

    /// <summary>Rate, and depth in semitones.</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>Rate, and depth from 0 to 1.</summary>
    public Vector2 Tremolo { get; init; }

    /// <summary>Overdrive; 0 is clean and 10 is harsh.</summary>
    public float Drive { get; init; }

    /// <summary>Keeps what lies below this frequency.</summary>
    public Sweep? Low { get; init; }

    /// <summary>Keeps what lies above this frequency.</summary>
    public Sweep? High { get; init; }

    /// <summary>Keeps what lies around this frequency.</summary>
    public Sweep? Band { get; init; }

    /// <summary>How sharply the low and band filters ring.</summary>
    public float Q { get; init; } = 0.8f;

    /// <summary>The time that the sweeps take; 0 spreads them over the whole layer.</summary>
    public float Glide { get; init; }

    public float At { get; init; }

    public float Attack { get; init; } = 0.002f;

    public float Hold { get; init; }

    public float Decay { get; init; } = 0.2f;

    /// <summary>Holds for as long as the note does, like a bow and unlike a bell.</summary>
    public bool Sustains { get; init; }

    public float Gain { get; init; } = 1;

    [Within(1, 100)]
    public int Times { get; init; } = 1;

    /// <summary>The time from one repeat to the next.</summary>
    public float Every { get; init; } = 0.1f;

    /// <summary>Semitones by which each repeat lies above the last.</summary>
    public float Step { get; init; }

    /// <summary>The share of its gain that each repeat keeps of the last.</summary>
    public float Fade { get; init; } = 1;

    /// <summary>The length of one repeat, for a note that is held so long.</summary>
    internal float Length(float held) => (Sustains ? MathF.Max(held, Attack + Hold) : Attack + Hold) + Decay;

    internal float End(float held) => At + ((Times - 1) * Every) + Length(held);

    /// <summary>Rises in a line, holds, and dies away to exactly 0 at the length's end.</summary>
    internal float Envelope(float time, float length)
    {
        var dying = Math.Clamp((time - (length - Decay)) / Decay, 0, 1);
        return MathF.Min(1, time / Attack) * (MathF.Exp(-Steepness * dying) - Floor) / (1 - Floor);
    }

    protected internal override void Complete(Binder binder)
    {
        if (Attack <= 0 || Decay <= 0 || Q <= 0 || Times < 1 || Partials.Count == 0 || Partials.Min() <= 0)
        {
            binder.Faults.Add(Place, "attack, decay, q, times and partials must be above 0");
        }

        if (At < 0 || Hold < 0 || Every < 0 || Glide < 0)
        {
            binder.Faults.Add(Place, "a time can't be negative");
        }
    }
}
