using Gravenmoor.Engine.Audio.Composition;

namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>Makes the stereo frames of a recipe. The same recipe always gives the same frames, on any thread.</summary>
public static class Synthesiser
{
    public const float HighestPeak = 0.7f;

    private const int Seed = 1;
    private const float RumbleHertz = 28;
    private const float FadeOutSeconds = 0.005f;

    public static Vector2[] Render(SoundRecipe recipe)
    {
        var dice = new Dice(Seed);
        var frames = new Vector2[Samples.In(MathF.Max(recipe.Seconds, recipe.SecondsToSilence))];
        Add(frames, LayerPlayer.Play(recipe.Layers, root: 1, held: 0, dice), Vector2.One);
        AddNotes(frames, recipe.Score?.Notes ?? [], dice);
        RemoveRumble(frames);
        recipe.Echo?.Apply(frames);
        if (recipe.Reverb > 0)
        {
            Reverberation.Apply(frames, recipe.Reverb, recipe.Room);
        }

        FadeOut(frames);
        frames = recipe.Music ? Looped(frames, Samples.In(recipe.Seconds)) : frames;
        Level(frames, recipe);
        return frames;
    }

    private static void AddNotes(Vector2[] frames, IReadOnlyList<Note> notes, Dice dice)
    {
        // A piece has thousands of notes but few different ones, and each of those is made once.
        foreach (var alike in notes.GroupBy(note => (note.Musician, note.Hertz, note.Held)))
        {
            var (musician, hertz, held) = alike.Key;
            var samples = LayerPlayer.Play(musician.Instrument.Layers, hertz, held, dice);
            foreach (var note in alike)
            {
                var touch = dice.Range(1 - musician.Looseness, 1);
                var gains = Samples.Panned(musician.Pan) * (musician.Gain * note.Force * touch);
                Add(frames.AsSpan(Samples.In(note.Start)), samples, gains);
            }
        }
    }

    private static void Add(Span<Vector2> frames, float[] samples, Vector2 gains)
    {
        var count = Math.Min(frames.Length, samples.Length);
        for (var i = 0; i < count; i++)
        {
            frames[i] += gains * samples[i];
        }
    }

    private static void RemoveRumble(Span<Vector2> frames)
    {
        var (left, right) = (new Filter(), new Filter());
        left.Tune(RumbleHertz);
        right.Tune(RumbleHertz);
        foreach (ref var frame in frames)
        {
            frame = new Vector2(left.Pass(frame.X).High, right.Pass(frame.Y).High);
        }
    }

    private static void FadeOut(Span<Vector2> frames)
    {
        var count = Math.Min(frames.Length, Samples.In(FadeOutSeconds));
        for (var i = 0; i < count; i++)
        {
            frames[^(i + 1)] *= (float)i / count;
        }
    }

    /// <summary>What rings on past the end is heard over the beginning, as it would be in a repeat.</summary>
    private static Vector2[] Looped(Vector2[] frames, int length)
    {
        var loop = frames[..length];
        for (var i = length; i < frames.Length; i++)
        {
            loop[i % length] += frames[i];
        }

        return loop;
    }

    private static void Level(Span<Vector2> frames, SoundRecipe recipe)
    {
        var peak = Loudness.Peak(frames);
        var loudness = Loudness.Of(recipe, frames);
        var gain = peak > 0 ? MathF.Min(Samples.Amplitude(recipe.Level - loudness), HighestPeak / peak) : 0;
        foreach (ref var frame in frames)
        {
            frame *= gain;
        }
    }
}
