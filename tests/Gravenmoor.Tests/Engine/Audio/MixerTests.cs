/*
 * Tests the Mixer by sending it requests and pulling frames out with Hear, which is also what
 * moves its time on. xUnit makes a new instance for each test, so mixer and channel start fresh
 * while the Bank is shared. The two tests of music under effects run a second mixer that plays the
 * music alone, and compare both outputs frame by frame. That works only while both mixers have
 * been heard for the same length of time.
 */
using Gravenmoor.Engine.Audio.Mixing;
using Gravenmoor.Engine.Audio.Synthesis;
using static Gravenmoor.Tests.Engine.Audio.Listening;

namespace Gravenmoor.Tests.Engine.Audio;

public sealed class MixerTests
{
    private readonly Mixer mixer = new(Bank);
    private readonly SoundChannel channel = new();

    [Fact]
    public void The_fifty_loudest_effects_at_once_neither_clip_nor_drown_the_music()
    {
        var calm = BattleMusicOnBoth();

        // Ascending order puts the loudest recipes last, hence TakeLast.
        foreach (var effect in Shipped.Where(recipe => !recipe.Music).OrderBy(recipe => recipe.Level).TakeLast(50))
        {
            mixer.PlayReady(new SoundRequest(effect, channel));
        }

        var (music, all) = (calm.Hear(1.5f), mixer.Hear(1.5f));
        // Projects the mix onto the music alone: the sum of their products over the music's own
        // energy. Music at full strength under unrelated effects gives about 1, and music pushed
        // down to half gives about 0.5.
        var musicKept = all.Zip(music, Vector2.Dot).Sum() / music.Sum(frame => frame.LengthSquared());
        Assert.InRange(Loudness.Peak(all), 0, 0.99f);
        Assert.InRange(musicKept, 0.85f, 1.15f);
        Assert.InRange(Loudness.Overall(all) - Loudness.Overall(music), 2, 8);
    }

    [Fact]
    public void A_recording_keeps_its_frames_to_a_sixteen_bit_step_and_holds_what_overshoots_at_full()
    {
        Vector2[] frames = [new(0.25f, -0.7f), new(1.6f, -3), new(-1e-6f, 0.999f)];

        // What lies beyond full scale is held at 1 or -1, and -1e-6 is smaller than a sixteen bit
        // step, so it becomes 0.
        Vector2[] wanted = [new(0.25f, -0.7f), new(1, -1), new(0, 0.999f)];

        var kept = new Recording(frames).ToFrames();

        Assert.All(kept.Zip(wanted), pair =>
            Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 1f / short.MaxValue));
    }

    /// <summary>Seconds of survival at their busiest, as a bot's run asked for sounds: clips and plays a second.</summary>
    [Theory]
    [InlineData("Weapons/Hit 124, Enemies/Death 31, Skills/SwordRing 22, Skills/Ignite 20, Pickups/Experience 17, "
        + "Skills/BatBlade 10, Weapons/Pistol 6, Skills/Lightning 3, Skills/FireBottle 2, Enemies/Arrow 1")]
    [InlineData("Pickups/Experience 585, Weapons/Hit 8, Weapons/Crossbow 2, Skills/Knife 1, Pickups/Magnet 1")]
    public void A_crowded_fight_neither_clips_nor_drowns_the_music(string second)
    {
        var plays = second.Split(", ").Select(entry => entry.Split(' '))
            .Select(entry => (Clip: Shipped.Single(recipe => recipe.Path == "Sounds/" + entry[0]), int.Parse(entry[1])))
            .ToList();
        var calm = BattleMusicOnBoth();

        // The din goes on for a while, as it does in a run, and the last second is heard.
        const int Frames = 120; // a second of survival
        var (music, all) = (new List<Vector2>(), new List<Vector2>());
        for (var frame = 0; frame < 4 * Frames; frame++)
        {
            foreach (var (clip, count) in plays)
            {
                var step = frame % Frames;
                // Spreads the plays evenly over the second in whole numbers. With a count of 31,
                // step 3 runs from 93 / 120 = 0 to 124 / 120 = 1 and plays once, while steps 0 to
                // 2 play nothing. The ranges join end to end, so 120 steps give exactly the count.
                for (var i = step * count / Frames; i < (step + 1) * count / Frames; i++)
                {
                    mixer.PlayReady(new SoundRequest(clip, channel, Pan: MathF.Sin(frame + i) / 2));
                }
            }

            var (alone, mixed) = (calm.Hear(1f / Frames), mixer.Hear(1f / Frames));
            if (frame >= 3 * Frames)
            {
                music.AddRange(alone);
                all.AddRange(mixed);
            }
        }

        // Both mixers play the same music in step, so subtracting leaves the effects, along with
        // any change the mixer made to the music.
        var effects = all.Zip(music, (mixed, alone) => mixed - alone).ToArray();
        var musicKept = all.Zip(music, Vector2.Dot).Sum() / music.Sum(frame => frame.LengthSquared());
        Assert.InRange(Loudness.Peak([.. all]), 0, 0.99f);
        Assert.InRange(musicKept, 0.9f, 1.1f);
        Assert.InRange(Loudness.Overall(effects) - Loudness.Overall([.. music]), -12, 2);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, Mixer.MostOfOneEffect)]
    public void Repeats_of_one_effect_are_thinned_out(float apart, int heard)
    {
        var tone = Tone(500, "level: -40");
        // One tone's strength is the unit for the result. Plays 0.1 s apart are 50 whole cycles of
        // 500 Hz apart, so the copies sound in phase and their strengths add up to the number
        // heard.
        var single = Strength(Bank.Prepare(tone).ToFrames()[Samples.In(0.1f)..Samples.In(0.2f)], 500);
        for (var i = 0; i < 8; i++)
        {
            mixer.PlayReady(new SoundRequest(tone, channel));
            mixer.Hear(apart);
        }

        mixer.Hear(0.1f);
        Assert.Equal(heard, Strength(mixer.Hear(0.1f), 500) / single, tolerance: 0.1);
    }

    [Fact]
    public void A_full_mixer_gives_up_its_oldest_effect_for_a_new_one()
    {
        // One tone more than the mixer holds, each at its own pitch, so the spectrum tells which
        // are left. The pitches are multiples of 100 Hz and so fit whole cycles into the 0.1 s
        // measured, which keeps one tone from showing up as another.
        var pitches = Enumerable.Range(0, Mixer.MostEffects + 1).Select(i => 300 + (100 * i)).ToList();
        foreach (var hertz in pitches)
        {
            mixer.PlayReady(new SoundRequest(Tone(hertz, "level: -40"), channel));
            mixer.Hear(0.04f);
        }

        var frames = mixer.Hear(0.1f);
        Assert.Equal(pitches.Skip(1), pitches.Where(hertz => Strength(frames, hertz) > 0.005));
    }

    [Fact]
    public void Music_that_is_not_synthesised_yet_starts_when_it_is()
    {
        // Calls Play without preparing the clip first, unlike the other tests, so the mixer has to
        // take up the music once its frames are there.
        mixer.Play(new SoundRequest(Tone(500, "music: true"), channel, Loop: true));

        Assert.True(SpinWait.SpinUntil(() => Loudness.Peak(mixer.Hear(1)) > 0.05f, TimeSpan.FromMinutes(1)));
    }

    /// <summary>Starts the battle music on the test's mixer and on a second one that will hear nothing else.</summary>
    private Mixer BattleMusicOnBoth()
    {
        var battle = Shipped.Single(recipe => recipe.Path == "Sounds/Music/Battle");
        var calm = new Mixer(Bank);
        calm.PlayReady(new SoundRequest(battle, channel, Loop: true));
        mixer.PlayReady(new SoundRequest(battle, channel, Loop: true));
        // Both skip the same ten seconds, or their music would no longer line up for the
        // comparison.
        calm.Hear(10);
        mixer.Hear(10);
        return calm;
    }
}
