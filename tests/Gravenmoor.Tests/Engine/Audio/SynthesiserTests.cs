/*
 * Tests the way from a recipe to frames, and from the text of a score to its notes. Rendered
 * sounds are judged by the strength of single frequencies, by loudness and by their last frame.
 * Scores are written as short lines that ScoreOf sets into a fixed recipe, so the timings expected
 * here depend on its tempo, bar length and phrases.
 */
using Gravenmoor.Engine.Audio.Composition;
using Gravenmoor.Engine.Audio.Synthesis;
using static Gravenmoor.Tests.Engine.Audio.Listening;

namespace Gravenmoor.Tests.Engine.Audio;

public sealed class SynthesiserTests
{
    [Theory]
    [InlineData("sine", 440)]
    [InlineData("triangle", 440)]
    [InlineData("saw", 440)]
    [InlineData("square", 440)]
    [InlineData("pluck", 220)]
    [InlineData("pluck", 1175)]
    public void Waves_are_in_tune(string wave, int hertz)
    {
        var frames = Synthesiser.Render(Recipe($"layers: {{ wave: {wave}, pitch: {hertz}, decay: 1 }}")).ToFrames();

        // Tries the 21 whole offsets from -10 to 10 Hz, and the wanted pitch itself must be the
        // strongest.
        var strongest = Enumerable.Range(-10, 21).MaxBy(offset => Strength(frames, hertz + offset));

        Assert.Equal(0, strongest);
    }

    [Theory]
    [InlineData("low", 200, 5000)]
    [InlineData("high", 5000, 200)]
    [InlineData("band", 5000, 200)]
    public void Filters_keep_one_end_and_cut_the_other(string filter, int kept, int cut)
    {
        // Partials 1 and 25 of 200 Hz give tones at 200 and 5000 Hz, and the filter is set to the
        // one it should keep.
        var twoTones = Recipe($"layers: {{ pitch: 200, partials: [1, 25], {filter}: {kept}, hold: 1 }}");

        var frames = Synthesiser.Render(twoTones).ToFrames();

        Assert.True(Strength(frames, kept) > 10 * Strength(frames, cut));
    }

    [Fact]
    public void A_score_spells_out_chords_phrases_repeats_and_sections()
    {
        var score = ScoreOf("lute: A4+E5:2 . A3 | motif^-12 |, drum: x o . .");

        var lute = score.Notes.Where(note => note.Musician == score.Musicians["lute"]).Take(5);
        var drum = score.Notes.Where(note => note.Musician == score.Musicians["drum"]).ToList();

        Assert.Equal(8, score.Seconds);
        // A step lasts 0.5 s. The chord holds two steps, a rest follows, and A3 starts at 1.5 s.
        // In the next bar the phrase is moved down by 12 semitones, so its Bb4 of 466 Hz sounds at
        // 233. Five notes are the lute's whole first section.
        Assert.Equal(
            [(0, 1, 440), (0, 1, 659), (1.5f, 0.5f, 220), (2, 0.5f, 233), (2.5f, 1.5f, 139)],
            lute.Select(note => (note.Start, note.Held, MathF.Round(note.Hertz))));
        // The drum's line is one bar long and is repeated to fill the lute's two, in both
        // sections.
        Assert.Equal([0, 0.5f, 2, 2.5f, 4, 4.5f, 6, 6.5f], drum.Select(note => note.Start));
        Assert.True(drum[1].Force < drum[0].Force);
    }

    [Theory]
    [InlineData("lute: A4:3 | A4", "a bar line falls inside a bar")]
    [InlineData("lute: H4", "'H4' is neither a note nor a phrase")]
    [InlineData("lute: circle", "holds itself")]
    [InlineData("lute: A4:4, drum: x:3", "don't fill a section")]
    [InlineData("harp: A4", "no musician 'harp'")]
    public void A_faulty_score_is_refused(string lines, string fault) =>
        Assert.Contains(fault, Assert.Throws<ContentException>(() => ScoreOf(lines)).Message);

    [Fact]
    public void Every_sound_is_near_its_level_and_ends_or_loops_without_a_click() => Assert.All(Shipped, recipe =>
    {
        // The last frame must lie close to what follows it: silence after an effect, the first
        // frame again for music, which loops.
        var frames = Bank.Prepare(recipe).ToFrames();

        Assert.InRange(Loudness.Of(recipe, frames), recipe.Level - 2, recipe.Level + 0.1f);
        Assert.InRange(Loudness.Peak(frames), 0, Synthesiser.HighestPeak + 0.001f);
        Assert.InRange(Vector2.Distance(frames[^1], recipe.Music ? frames[0] : Vector2.Zero), 0, 0.02f);
    });

    [Fact]
    public void A_sound_made_in_a_workspace_that_made_others_is_the_sound_made_alone()
    {
        var (music, echoed) = (Shipped.First(recipe => recipe.Music), Shipped.First(recipe => recipe.Echo is not null));
        // The workspace is used by both sounds before anything is compared, so whatever one render
        // leaves behind in it would show up as a difference in the next.
        var workspace = new Workspace();
        Synthesiser.Render(music, workspace);
        Synthesiser.Render(echoed, workspace);

        Assert.Equal(Synthesiser.Render(echoed).ToFrames(), Synthesiser.Render(echoed, workspace).ToFrames());
        Assert.Equal(Synthesiser.Render(music).ToFrames(), Synthesiser.Render(music, workspace).ToFrames());
    }

    private static Score ScoreOf(string lines)
    {
        // With two dollar signs, single braces belong to the YAML and only the doubled ones take
        // in the lines. Both sections get the same lines. The phrase circle names itself, which
        // matters only to a score that uses it.
        var recipe = Recipe($$"""
            score:
              tempo: 60
              stepsPerBar: 4
              musicians: { lute: { instrument: Instruments/Lute }, drum: { instrument: Instruments/Snare } }
              phrases: { motif: Bb4 C#4:3, circle: A4 circle }
              sections: { verse: { {{lines}} }, reprise: { {{lines}} } }
            """);
        Assert.NotNull(recipe.Score);
        return recipe.Score;
    }
}
