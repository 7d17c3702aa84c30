namespace Gravenmoor.Engine.Audio;

/// <summary>
/// The controls over sounds that have already started. The game's thread writes them and the mixer's reads them; each
/// is a single word, and a change that arrives one block late does no harm.
/// </summary>
public sealed class SoundChannel
{
    public float Volume { get; set; } = 1;

    public bool Muted { get; set; }

    public bool Paused { get; set; }

    /// <summary>Counts the stops. A sound plays on only while this is what it was at the sound's start.</summary>
    public int Stops { get; private set; }

    public void Stop() => Stops++;
}
