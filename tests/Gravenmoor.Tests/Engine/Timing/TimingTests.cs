/*
 * Checks what depends on the clock: delayed calls, garbage collection in pauses, tweens and
 * easings. Tests step the world by frames or seconds and set Clock.Scale to pause or slow it, so
 * they don't depend on how fast the machine is.
 */
namespace Gravenmoor.Tests.Engine.Timing;

public sealed class TimingTests
{
    [Fact]
    public void Only_real_time_runs_on_under_a_pause_and_routines_end_with_their_object()
    {
        using var play = Playtest.Empty();
        var probe = play.World.Scenes.Create("Probe").Add(new Probe());
        // The amounts 1, 10 and 100 let the sum tell which of the three calls have been made.
        probe.After(1, () => probe.Add(1));
        probe.AfterReal(1, () => probe.Add(10));
        probe.After(2, () => probe.Add(100));

        play.World.Clock.Scale = 0;
        play.Wait(5);
        Assert.Equal(10, probe.Count);

        play.World.Clock.Scale = 1;
        // At 60 frames a second, 59 frames fall just short of the one second of game time, and the
        // next step completes it.
        play.Step(59);
        Assert.Equal(10, probe.Count);
        play.Step();
        Assert.Equal(11, probe.Count);

        // Going off ends the call still waiting, and coming on again doesn't revive it, or the
        // count would reach 111.
        probe.Owner.Active = false;
        probe.Owner.Active = true;
        play.Wait(5);
        Assert.Equal(11, probe.Count);
    }

    [Fact]
    public void Garbage_is_collected_when_play_pauses_but_not_more_than_twice_a_minute()
    {
        using var play = Playtest.Empty();
        var collections = 0;
        var pauses = new PauseCollection(() => collections++);
        // Counts its seconds in frames, so they pass at a scale of 0 as well, and shows the clock
        // to the collector after every step.
        void Play(float seconds, float scale)
        {
            play.World.Clock.Scale = scale;
            for (var frame = 0; frame < seconds * play.World.Clock.TargetFrameRate; frame++)
            {
                play.Step();
                pauses.Notice(play.World.Clock);
            }
        }

        Play(31, 1);
        Play(1, 0);
        Assert.Equal(1, collections);

        // Neither a pause that goes on, nor one soon after, nor a slowed clock asks again.
        Play(5, 0);
        Play(5, 1);
        Play(1, 0);
        Play(30, 0.5f);
        Assert.Equal(1, collections);

        // About 42 seconds have passed since the first collection, so this pause may ask again,
        // while the one 11 seconds after it came too soon.
        Play(1, 0);
        Assert.Equal(2, collections);
    }

    [Fact]
    public void A_looped_sequence_starts_each_step_where_the_last_ended_and_calls_back_once_a_round()
    {
        using var play = Playtest.Empty();
        var box = play.World.Scenes.Create("Box");
        var calls = 0;
        var sequence = box.TweenSequence(
            box.TweenMove(Vector3.UnitX * 2, 1),
            box.TweenMove(Vector3.UnitX * 4, 1).Eased(Ease.Linear).Then(() => calls++)).Looped(3);

        play.Wait(1.5f);
        // The second step starts from 2, where the first ended, and is halfway to 4. Linear easing
        // makes that exactly 3.
        Assert.Equal(3, box.Position.X, 0.001);

        // Three rounds of two seconds take 6, and this brings the time to 6.5, so a fourth round
        // would show in the position or the calls.
        play.Wait(5);
        Assert.Equal((4f, 3, false), (box.Position.X, calls, sequence.IsRunning));
    }

    [Fact]
    public void A_cancelled_tween_or_one_whose_object_is_gone_never_calls_back()
    {
        using var play = Playtest.Empty();
        var (first, second) = (play.World.Scenes.Create("First"), play.World.Scenes.Create("Second"));
        first.TweenScale(2, 1).Then(() => Assert.Fail("cancelled"));
        second.TweenScale(2, 1).Then(() => Assert.Fail("destroyed"));
        play.Wait(0.5f);

        first.CancelTweens();
        second.Destroy();
        play.Wait(1);

        // Half the time has brought the scale three quarters of the way from 1 to 2 under the
        // default easing, and there the cancelled tween leaves it.
        Assert.Equal(1.75f, first.Scale.X, 0.001);
    }

    [Fact]
    public void No_easing_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The thousand steps cover 0 to 1, and within each the value may change by 0.01 at
            // most, which leaves room for steep easings but not for a jump.
            Assert.All(
                Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.01));
        }
    }
}
