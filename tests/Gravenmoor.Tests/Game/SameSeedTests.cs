/*
 * Plays a stage and a survival run with a scripted stick and expects the same seed to give the
 * same record of poses and texts. Each test hands AssertRepeats a delegate that starts its own
 * world, traces it and disposes of it, so the runs follow one another and never overlap.
 */
using Gravenmoor.Game.Enemies;
using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tests.Game;

public sealed class SameSeedTests
{
    [Fact]
    public void A_stage_goes_the_same_way_twice() => AssertRepeats(seed =>
    {
        using var play = StageRun.Start(map: 1, Weapon.Shotgun, seed);
        var trace = Trace(play, seconds: 12, second => new Vector2(second % 2 == 0 ? 0.3f : -0.3f, 1));
        Assert.NotEmpty(play.All<Enemy>());
        return trace;
    });

    [Fact]
    public void A_survival_run_goes_the_same_way_twice() => AssertRepeats(seed =>
    {
        using var play = Playtest.Trial(stage: 0, Weapon.Shotgun, seed);
        play.ShieldSurvivor();
        play.SkipToWave(6);
        var trace = Trace(play, seconds: 20, second => new Vector2(MathF.Sin(second), MathF.Cos(second)));
        // An empty field would repeat itself just as well, so foes must be there at the end.
        Assert.NotEmpty(play.All<BaseEnemy>());
        return trace;
    });

    /// <summary>Another seed is played in between, to show up whatever one world leaves behind for the next.</summary>
    private static void AssertRepeats(Func<int, List<string>> run)
    {
        // Tuple items are evaluated from left to right, which puts seed 8 between the two runs of
        // 7.
        var (first, other, again) = (run(7), run(8), run(7));

        Assert.Equal(first, again);
        // Fails when the trace does not depend on the seed, for then the first check would mean
        // little.
        Assert.NotEqual(first, other);
    }

    /// <summary>The pose of every shape and every text on the screen, once a second.</summary>
    private static List<string> Trace(Playtest play, int seconds, Func<int, Vector2> stick)
    {
        List<string> trace = [];
        for (var second = 0; second < seconds; second++)
        {
            play.Push(stick(second));
            play.Wait(1);
            trace.AddRange(play.All<Shape>().Select(shape => $"{shape.Owner.Path} {shape.Owner.WorldMatrix}"));
            trace.AddRange(play.Texts());
        }

        return trace;
    }
}
