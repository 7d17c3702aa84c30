namespace Gravenmoor.Engine.Audio;

/// <summary>
/// Plays sounds that can be muted, paused and stopped while they last. They run on real time, and end when the source
/// is switched off or destroyed.
/// </summary>
public sealed class SoundSource : Component
{
    private readonly SoundChannel channel = new();
    private double endsAt;
    private double pausedAt;

    public SoundRecipe? Clip { get; set; }

    public float Volume { get => channel.Volume; set => channel.Volume = value; }

    /// <summary>The speed of sounds started from now on; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Muted sounds run on unheard.</summary>
    public bool Muted { get => channel.Muted; set => channel.Muted = value; }

    /// <summary>Repeats <see cref="Clip"/> until it is stopped. Music always repeats.</summary>
    public bool Loop { get; set; }

    public bool IsPaused => channel.Paused;

    /// <summary>Goes by the world's clock, so the answer is the same with or without a sound device.</summary>
    public bool IsPlaying => !IsPaused && Now < endsAt;

    private double Now => World.Clock.RealTime;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is { } clip)
        {
            Start(clip, 1, Loop);
        }
    }

    /// <summary>Plays a sound on top of whatever this source is playing.</summary>
    public void PlayOnce(SoundRecipe clip, float volume = 1) => Start(clip, volume, loop: false);

    public void Pause()
    {
        if (!IsPaused)
        {
            channel.Paused = true;
            pausedAt = Now;
        }
    }

    public void Resume()
    {
        if (IsPaused)
        {
            channel.Paused = false;
            endsAt += Now - pausedAt;
        }
    }

    public void Stop()
    {
        channel.Stop();
        channel.Paused = false;
        endsAt = 0;
    }

    protected override void OnSwitchedOff() => Stop();

    protected override void OnDestroyed() => Stop();

    private void Start(SoundRecipe clip, float volume, bool loop)
    {
        loop |= clip.Music;
        var startsAt = IsPaused ? pausedAt : Now;
        endsAt = Math.Max(endsAt, loop ? double.PositiveInfinity : startsAt + (clip.Seconds / Pitch));
        World.Audio.Request(new SoundRequest(clip, channel, volume, Pitch, Loop: loop));
    }
}
