/*
 * Tests SoundSource and SoundCue in a running play whose sound requests are passed on to a real
 * Mixer. There are two clocks: Wait and Step move the world, Hear moves the mixer. StateAfter
 * moves both by the same time and reports whether the source thinks it plays and whether anything
 * is heard.
 */
using Gravenmoor.Engine.Audio.Mixing;
using Gravenmoor.Engine.Audio.Synthesis;
using Gravenmoor.Tools.Driving;
using static Gravenmoor.Tests.Engine.Audio.Listening;

namespace Gravenmoor.Tests.Engine.Audio;

public sealed class SoundSourceTests : IDisposable
{
    private const string Click = "Sounds/Interface/Click";

    private readonly Playtest play = Playtest.Empty();
    private readonly Mixer mixer = new(Bank);
    private readonly SoundSource source;

    public SoundSourceTests()
    {
        // Joined before any test plays a sound, since the mixer learns of requests only through
        // this event.
        play.World.Audio.Requested += mixer.PlayReady;
        source = play.SpawnText("SoundSource: { clip: { layers: { pitch: 500, hold: 2 } } }").Get<SoundSource>();
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_pause_holds_the_sound_where_it_is_and_muting_lets_it_run_on()
    {
        source.Play();
        source.Pause();
        Assert.Equal((false, false), StateAfter(3));

        source.Resume();
        Assert.Equal((true, true), StateAfter(1));

        // Counted from Resume, the checks end at 1.05, 1.6, 1.75 and 2.3 s of a 2 s tone. The
        // muted 0.55 s must count, or the tone would still be at 1.75 s at the last check.
        source.Muted = true;
        Assert.Equal((true, false), StateAfter(0.5f));

        source.Muted = false;
        Assert.Equal((true, true), StateAfter(0.1f));
        Assert.Equal((false, false), StateAfter(0.5f));
    }

    [Fact]
    public void Pitch_plays_a_sound_higher_and_shorter()
    {
        source.Pitch = 2;
        source.Play();

        Assert.True(Strength(mixer.Hear(0.1f), 1000) > 0.1);
        // At double pitch the 2 s tone lasts about 1 s, so it is over by now.
        Assert.Equal((false, false), StateAfter(1.2f));
    }

    [Fact]
    public void Music_loops_until_its_source_is_gone()
    {
        source.PlayOnce(Tone(500, "music: true"));
        Assert.Equal((true, true), StateAfter(5));

        source.Owner.Destroy();
        Assert.Equal((false, false), StateAfter(0.1f));
    }

    [Fact]
    public void A_cue_sounds_each_time_it_is_switched_on_in_earshot_unless_effects_are_off()
    {
        var cue = play.SpawnText($"{{ active: false, SoundCue: {{ clip: {Click} }} }}");
        var middle = play.World.Picture.View.Focus;

        Assert.Equal(1, PlaysAfterFlashAt(middle));
        Assert.Equal(2, PlaysAfterFlashAt(middle));
        Assert.Equal(2, PlaysAfterFlashAt(middle + new Vector3(60, 0, 0)));
        play.World.Audio.EffectsAreOff = () => true;
        Assert.Equal(2, PlaysAfterFlashAt(middle));

        int PlaysAfterFlashAt(Vector3 position)
        {
            // The position is set after switching on, so the far flash stays uncounted only if
            // earshot is judged later than the switch. The counts returned are running totals.
            cue.Active = true;
            cue.Position = position;
            play.Step(5);
            cue.Active = false;
            return play.World.Audio.TimesPlayed(Click);
        }
    }

    private (bool Playing, bool Heard) StateAfter(float seconds)
    {
        const float Listened = 0.05f;
        // The world waits for both stretches that the mixer hears, so each call moves the two
        // clocks on by 0.05 s more than asked.
        play.Wait(seconds + Listened);
        mixer.Hear(seconds);
        return (source.IsPlaying, Loudness.Peak(mixer.Hear(Listened)) > 0.001f);
    }
}
