namespace Gravenmoor.Engine.Audio.Composition;

/// <summary>One note of a score, with its times in seconds. A drum's stroke has 1 for its hertz.</summary>
public readonly record struct Note(Musician Musician, float Start, float Held, float Hertz, float Force)
{
    /// <summary>When it has died away.</summary>
    public float End
    {
        get
        {
            var held = Held;
            return Start + Musician.Instrument.Layers.Max(layer => layer.End(held));
        }
    }
}
