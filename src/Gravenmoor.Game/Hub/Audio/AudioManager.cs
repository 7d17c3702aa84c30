/*
 * Plays sounds by name through three sources, each with its own table of names. OnCreate registers
 * the component under its own type and as ICampSounds, so callers can reach it either way. Music
 * is muted apart from the interface and world sounds, which are muted together.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The camp's sound player: one source each for music, the interface and the world.</summary>
public sealed class AudioManager : Component, ICampSounds
{
    private const float LowestPitch = 0.75f;
    private const float HighestPitch = 1.5f;

    public required SoundClip[] bg;
    public required SoundClip[] uisound;
    public required SoundClip[] basesound;
    public required SoundSource bgSource;
    public required SoundSource UISource;
    public required SoundSource baseSource;

    public static AudioManager instance => World.Current.Slots.Get<AudioManager>();

    /// <summary>Starts a piece of music, which goes round for as long as the player stays.</summary>
    public void PlayBG(string name)
    {
        // An unknown name leaves the source untouched, so the music that is already playing goes
        // on.
        if (Find(bg, name) is { } clip)
        {
            bgSource.Clip = clip;
            bgSource.Loop = true;
            bgSource.Play();
        }
    }

    public void PlayUISound(string name)
    {
        if (Find(uisound, name) is { } clip)
        {
            UISource.PlayOnce(clip);
        }
    }

    public void PlayBaseSound(string name, bool canpitch)
    {
        if (Find(basesound, name) is { } clip)
        {
            // Pitch belongs to the source and outlasts the call, so a plain sound must set it back
            // to 1 after a varied one.
            baseSource.Pitch = canpitch ? World.Random.Range(LowestPitch, HighestPitch) : 1;
            baseSource.PlayOnce(clip);
        }
    }

    public void MuteBGM() => bgSource.Muted = true;

    public void UnMuteBGM() => bgSource.Muted = false;

    public void MuteSound() => UISource.Muted = baseSource.Muted = true;

    public void UnMuteSound() => UISource.Muted = baseSource.Muted = false;

    protected override void OnCreate()
    {
        World.Slots.Set(this);
        World.Slots.Set<ICampSounds>(this);
    }

    /// <summary>
    /// The search is linear and case-sensitive, and the first match wins. An unknown name is logged
    /// and gives null, on which the callers play nothing.
    /// </summary>
    private SoundRecipe? Find(SoundClip[] table, string name)
    {
        foreach (var sound in table)
        {
            if (sound.name == name)
            {
                return sound.clip;
            }
        }

        World.Log.Information("sound not found");
        return null;
    }
}
