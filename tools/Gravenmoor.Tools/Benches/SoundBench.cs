/*
 * Loads all the sound recipes, times the rendering of the longest one, then loops as many of them
 * as the mixer's limit allows and times the filling of one short block.
 */
using Gravenmoor.Engine.Audio.Mixing;
using Gravenmoor.Engine.Audio.Synthesis;
using Gravenmoor.Game;

namespace Gravenmoor.Tools.Benches;

/// <summary>How long the music takes to synthesise, and a full mixer to make a hundredth of a second.</summary>
public sealed class SoundBench : IBench
{
    public string Name => "sound";

    public void Run(Meter meter)
    {
        var library = GameContent.Library;
        var recipes = library.PathsUnder(SoundRecipe.Folder + "/").Select(library.Load<SoundRecipe>).ToList();
        var longest = recipes.OrderByDescending(recipe => recipe.Seconds).First();
        // Three goes are too few for a warm-up, as 3 / 4 is 0, so the middle of all three counts.
        meter.Report("sound_music_render_ms", meter.Time(() => Synthesiser.Render(longest), times: 3));

        var bank = new SoundBank();
        var mixer = new Mixer(bank);
        foreach (var recipe in recipes.Take(Mixer.MostEffects))
        {
            bank.Prepare(recipe);
            // Looping keeps the sounds going through all the timed fills, so the mixer's load does
            // not fall.
            mixer.Play(new SoundRequest(recipe, new SoundChannel(), Loop: true));
        }

        var block = new Vector2[Samples.Rate / 100];
        meter.Report("sound_mix_10ms_ms", meter.Time(() => mixer.Fill(block), times: 2000));
    }
}
