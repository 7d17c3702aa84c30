using Gravenmoor.Engine.Audio.Synthesis;

namespace Gravenmoor.Engine.Audio.Mixing;

/// <summary>
/// Sums the sounds that a world asks for. The effects are limited among themselves before the music joins them, so no
/// number of them can push it aside. One thread may call <see cref="Play"/> while another calls <see cref="Fill"/>.
/// </summary>
public sealed class Mixer(SoundBank bank)
{
    public const int MostEffects = 24;
    public const int MostOfOneEffect = 4;

    /// <summary>Leaves room for the music and for voices that are fading out.</summary>
    private const int VoiceCount = 2 * MostEffects;

    private const float LowestPitch = 0.05f;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];

    // A shot or a blast may stand out over the music for a moment, but a steady din of hits, deaths and gems is held
    // to about the battle music's own power, so that the tune is heard all through a crowded fight.
    private readonly Limiter dinLimiter = new(highestPeak: 1, Samples.Amplitude(-23), averagedOver: 1.5f);
    private readonly Limiter effectsLimiter = new(highestPeak: 0.7f, Samples.Amplitude(-17), averagedOver: 0.15f);
    private readonly Limiter finalLimiter = new(highestPeak: 0.98f, highestAverage: 1, averagedOver: 0.15f);
    private readonly Lock gate = new();

    // Not the world's dice: a run must be the same with and without a sound device.
    private readonly Dice dice = new(1);

    public void Play(SoundRequest request)
    {
        var clip = request.Clip;
        lock (gate)
        {
            if (!clip.Music && !MakeRoomFor(request))
            {
                return;
            }

            var voice = Array.Find(voices, static voice => voice.IsFree)
                ?? Array.Find(voices, static voice => voice.IsEnding);
            var pitch = MathF.Max(request.Pitch, LowestPitch) * Samples.Interval(dice.Range(-clip.Vary, clip.Vary));
            voice?.Start(request with { Pitch = pitch }, bank.Order(clip));
        }
    }

    /// <summary>Writes the next frames of the mix. None lies outside -1 to 1.</summary>
    public void Fill(Span<Vector2> block)
    {
        block.Clear();
        lock (gate)
        {
            AddVoices(block, music: false);
            dinLimiter.Apply(block);
            effectsLimiter.Apply(block);
            AddVoices(block, music: true);
            finalLimiter.Apply(block);
        }
    }

    private static Voice Older(Voice? one, Voice other) => one is null || other.Age > one.Age ? other : one;

    private void AddVoices(Span<Vector2> block, bool music)
    {
        foreach (var voice in voices)
        {
            if (!voice.IsFree && voice.Request.Clip.Music == music)
            {
                voice.AddTo(block);
            }
        }
    }

    /// <summary>Ends the oldest effect when there are too many. False if this one repeats too soon.</summary>
    private bool MakeRoomFor(SoundRequest request)
    {
        Voice? oldest = null;
        Voice? oldestAlike = null;
        var (effects, alike) = (0, 0);
        foreach (var voice in voices)
        {
            // Loops are left alone, since nothing would start them again.
            if (voice.IsFree || voice.IsEnding || voice.Request.Loop || voice.Request.Clip.Music)
            {
                continue;
            }

            effects++;
            oldest = Older(oldest, voice);
            if (voice.Request.Clip == request.Clip)
            {
                if (!request.Loop && voice.Age < Samples.In(request.Clip.Gap))
                {
                    return false;
                }

                alike++;
                oldestAlike = Older(oldestAlike, voice);
            }
        }

        var displaced = alike >= MostOfOneEffect ? oldestAlike : effects >= MostEffects ? oldest : null;
        displaced?.End();
        return true;
    }
}
