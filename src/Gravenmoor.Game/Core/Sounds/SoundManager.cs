namespace Belvane.Common;

/// <summary>
/// Plays a scene's one piece of music and any number of effects, as far as the player's switches allow.
/// </summary>
public sealed class SoundManager : Component
{
    public required List<Sound> BG_Sound;
    public required List<Sound> Sfx_Sound;
    public required SoundSource BG_Source;

    /// <summary>Grows by one whenever all are busy.</summary>
    public required List<SoundSource> Sfx_Source;

    public static SoundManager Instance => World.Current.Slots.Get<SoundManager>();

    /// <summary>With the music switched off, the piece stands ready at its start.</summary>
    public void PlayBG(SoundTag soundTag)
    {
        if (EntryOf(soundTag, BG_Sound) is { } sound)
        {
            Play(sound, BG_Source);
        }

        if (World.Preferences.IsOff(Switches.Music))
        {
            BG_Source.Pause();
        }
    }

    public void StopCurrentBG() => BG_Source.Pause();

    public void ContinueCurrentBG() => BG_Source.Resume();

    public void PlaySFX(SoundTag soundTag)
    {
        if (!World.Preferences.IsOff(Switches.Sound) && Sfx_Source.Count > 0
            && EntryOf(soundTag, Sfx_Sound) is { } sound)
        {
            Play(sound, Sfx_Source.Find(static source => !source.IsPlaying) ?? AddSource());
        }
    }

    public void StopCurrentSFX() => Sfx_Source.ForEach(static source => source.Stop());

    protected override void OnCreate() => World.Slots.Set(this);

    private static Sound? EntryOf(SoundTag tag, List<Sound> sounds)
    {
        foreach (var sound in sounds)
        {
            if (sound.tag == tag)
            {
                return sound;
            }
        }

        return null;
    }

    private static void Play(Sound sound, SoundSource source)
    {
        source.Volume = sound.volume;
        source.Clip = sound.clip;
        source.Play();
    }

    private SoundSource AddSource()
    {
        var source = World.Scenes.Create("Effect", Owner).Add(new SoundSource());
        Sfx_Source.Add(source);
        return source;
    }
}
