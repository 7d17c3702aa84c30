/*
 * Gives the sound tests their recipes, a way to drive a mixer and a measure of what comes out.
 * Recipes are the shipped ones or are loaded from YAML text laid over the shipped library, and the
 * one Bank is shared by all tests that use this class. Hear both returns frames and moves the
 * mixer on by that time.
 */
using Gravenmoor.Engine.Audio.Mixing;
using Gravenmoor.Engine.Audio.Synthesis;
using Gravenmoor.Game;

namespace Gravenmoor.Tests.Engine.Audio;

/// <summary>The ears of the sound tests.</summary>
internal static class Listening
{
    public static SoundBank Bank { get; } = new();

    public static IEnumerable<SoundRecipe> Shipped =>
        GameContent.Library.PathsUnder("Sounds/").Select(GameContent.Library.Load<SoundRecipe>);

    public static SoundRecipe Recipe(string yaml) => GameContent.Library
        .With(new MemorySource("text", new() { ["Fixture.yaml"] = yaml }))
        .Load<SoundRecipe>("Fixture");

    public static SoundRecipe Tone(int hertz, string more = "") =>
        Recipe($"{{ layers: {{ pitch: {hertz}, hold: 2 }}, {more} }}");

    /// <summary>Plays a sound whose frames are ready.</summary>
    public static void PlayReady(this Mixer mixer, SoundRequest request)
    {
        Bank.Prepare(request.Clip);
        mixer.Play(request);
    }

    public static Vector2[] Hear(this Mixer mixer, float seconds)
    {
        var frames = new Vector2[Samples.In(seconds)];
        mixer.Fill(frames);
        return frames;
    }

    /// <summary>The amplitude of one frequency in the left channel.</summary>
    public static double Strength(Vector2[] frames, double hertz) => 2 * frames
        .Select((frame, i) => Complex.FromPolarCoordinates(frame.X, Math.Tau * hertz * i / Samples.Rate))
        .Aggregate(Complex.Add).Magnitude / frames.Length;
}
