using Gravenmoor.Engine.Audio.Composition;

namespace Gravenmoor.Engine.Audio.Synthesis;

/// <summary>
/// Makes the stereo frames of a recipe. The same recipe always gives the same frames, on any thread. The work is done in
/// floats on arrays borrowed from a <see cref="Workspace"/>, so that making every sound leaves little behind but the
/// recordings.
/// </summary>
public static class Synthesiser
{
    public const float HighestPeak = 0.7f;

    private const int Seed = 1;
    private const float RumbleHertz = 28;
    private const float FadeOutSeconds = 0.005f;

    /// <param name="workspace">Where to borrow arrays; by default from one of its own, for a sound made once.</param>
    public static Recording Render(SoundRecipe recipe, Workspace? workspace = null)
    {
        workspace ??= new Workspace();
        var dice = new Dice(Seed);
        var length = Samples.In(MathF.Max(recipe.Seconds, recipe.SecondsToSilence));
        using var whole = Borrowed<Vector2>.Cleared(workspace.Stereo, length);
        var frames = whole.Span;
        using (var layers = LayerPlayer.Play(recipe.Layers, root: 1, held: 0, dice, workspace))
        {
            Add(frames, layers.Span, Vector2.One);
        }

        AddNotes(frames, recipe.Score?.Notes ?? [], dice, workspace);
        RemoveRumble(frames);
        recipe.Echo?.Apply(frames, workspace);
        if (recipe.Reverb > 0)
        {
            Reverberation.Apply(frames, recipe.Reverb, recipe.Room);
        }

        FadeOut(frames);
        frames = recipe.Music ? Looped(frames, Samples.In(recipe.Seconds)) : frames;
        Level(frames, recipe);
        return new Recording(frames);
    }

    private static void AddNotes(Span<Vector2> frames, IReadOnlyList<Note> notes, Dice dice, Workspace workspace)
    {
        // A piece has thousands of notes but few different ones, and each of those is made once.
        foreach (var alike in notes.GroupBy(note => (note.Musician, note.Hertz, note.Held)))
        {
            var (musician, hertz, held) = alike.Key;
            using var samples = LayerPlayer.Play(musician.Instrument.Layers, hertz, held, dice, workspace);
            foreach (var note in alike)
            {
                var touch = dice.Range(1 - musician.Looseness, 1);
                var gains = Samples.Panned(musician.Pan) * (musician.Gain * note.Force * touch);
                Add(frames[Samples.In(note.Start)..], samples.Span, gains);
            }
        }
    }

    private static void Add(Span<Vector2> frames, ReadOnlySpan<float> samples, Vector2 gains)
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
    private static Span<Vector2> Looped(Span<Vector2> frames, int length)
    {
        for (var i = length; i < frames.Length; i++)
        {
            frames[i % length] += frames[i];
        }

        return frames[..length];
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
