using System.Diagnostics;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Benches;

/// <summary>
/// The instruments of a bench. Times are in milliseconds, taken after a warm-up: the least of the medians of a few
/// windows in a row. Other work on a shared host slows this machine for seconds at a time, which can move a median of
/// all by a quarter or more, and a window that they spared shows what the game itself costs.
/// </summary>
public sealed class Meter(Easel easel)
{
    private const int WarmUpShare = 4;
    private const int Windows = 3;

    /// <summary>So many goes at least make a window, so that a median of few goes is not taken for the least.</summary>
    private const int LeastInWindow = 20;

    /// <summary>Whether it keeps its figures to itself, as in a rehearsal.</summary>
    public bool IsSilent { get; init; }

    /// <summary>Prints a "name value" line.</summary>
    public void Report(string name, double value)
    {
        if (!IsSilent)
        {
            Console.WriteLine($"{name} {value:0.###}");
        }
    }

    /// <summary>How long some work takes; <paramref name="between"/> runs before each go and is not timed.</summary>
    public double Time(Action work, int times = 200, Action? between = null)
    {
        var taken = new double[times];
        for (var i = -times / WarmUpShare; i < times; i++)
        {
            between?.Invoke();
            var start = Stopwatch.GetTimestamp();
            work();
            if (i >= 0)
            {
                taken[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }

        var windows = Math.Clamp(times / LeastInWindow, 1, Windows);
        var least = double.MaxValue;
        for (var window = 0; window < windows; window++)
        {
            var (from, to) = (times * window / windows, times * (window + 1) / windows);
            least = Math.Min(least, Median(taken.AsSpan(from, to - from)));
        }

        return least;
    }

    /// <summary>Draws one picture, as a part of some work that is timed.</summary>
    public void Draw(Playtest play) => easel.Draw(play.World);

    /// <summary>How long one frame of the world takes.</summary>
    /// <remarks>Timed in twos: a crowd's frames are cheap and costly by turns, and a median would pick one.</remarks>
    public double StepTime(Playtest play, int frames = 600) => Time(() => play.Step(2), frames / 2) / 2;

    /// <summary>
    /// How long one picture of 540 by 960 takes until it is finished, with the world playing on between.
    /// </summary>
    public double DrawTime(Playtest play, int pictures = 120) =>
        Time(() => easel.Draw(play.World), pictures, between: () => play.Step());

    /// <summary>The mean number of bytes that one frame and its picture allocate.</summary>
    public double BytesPerFrame(Playtest play, int frames = 120)
    {
        easel.Draw(play.World);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            play.Step();
            easel.Draw(play.World);
        }

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    private static double Median(Span<double> times)
    {
        times.Sort();
        return times[times.Length / 2];
    }
}
