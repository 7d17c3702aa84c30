/*
 * Checks the host's timing with hand-fed times: how FramePacer turns elapsed time into frames, and
 * how PauseWatch turns looks at the window into pause and resume calls.
 */
using Gravenmoor.Desktop.Hosting;
using Microsoft.Extensions.Time.Testing;

namespace Gravenmoor.Tests.Desktop.Hosting;

public sealed class PacingTests
{
    [Theory]
    [InlineData(60, new[] { 15.5, 17.8, 16.0, 17.3 }, new[] { 1, 1, 1, 1 })]
    [InlineData(60, new[] { 7.0, 7, 7, 7, 7 }, new[] { 0, 1, 0, 0, 1 })]
    [InlineData(120, new[] { 16.7, 50 }, new[] { 2, 6 })]
    [InlineData(60, new[] { 5000.0, 8 }, new[] { 7, 1 })]
    public void Frames_follow_the_time_that_passed_without_jitter_and_up_to_a_cap(int rate, double[] gaps, int[] frames)
    {
        var pacer = new FramePacer();

        // The gaps share one pacer and Select is lazy, so the sequence must be run just once, by
        // ToArray below. At 60 a second, two gaps of 7 ms make 14, near enough to 16.7 for a
        // frame.
        var played = gaps.Select(gap =>
        {
            pacer.Add(TimeSpan.FromMilliseconds(gap));
            return Enumerable.Range(0, 1000).TakeWhile(_ => pacer.TakeFrame(rate)).Count();
        });

        Assert.Equal(frames, played.ToArray());
    }

    [Fact]
    public void Minimising_and_sleeping_each_pause_and_resume_once()
    {
        var clock = new FakeTimeProvider();
        List<bool> told = [];
        var watch = new PauseWatch(told.Add, clock);

        watch.Look(minimised: true);
        clock.Advance(TimeSpan.FromHours(1));
        watch.Look(minimised: true);
        watch.Look(minimised: false);
        clock.Advance(TimeSpan.FromSeconds(1));
        watch.Look(minimised: false);
        Assert.Equal([true, false], told);

        // An hour without a look counts as sleep, so the single look after it tells both the pause
        // and the resume.
        clock.Advance(TimeSpan.FromHours(1));
        watch.Look(minimised: false);
        Assert.Equal([true, false, true, false], told);
    }
}
