namespace Gravenmoor.Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Sparse clicks, for fire, gravel and splinters. The pitch is their number per second.</summary>
    Crackle,

    /// <summary>A plucked string. It keeps the pitch that it starts with.</summary>
    Pluck,
}
