/*
 * Tests particles, trails and ground marks by the geometry they would draw, not by pictures. Each
 * test spawns an effect, lets the play run, then gathers the corners with Corners or the middles
 * of the quads with Quads. Both draw into a new list on every call, so they show the present
 * moment only. The play is shared within a test and disposed after it.
 */
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tests.Engine.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly Playtest play = Playtest.Empty();

    public void Dispose() => play.Dispose();

    [Fact]
    public void APooledBurstPlaysWhereItIsPutAndSwitchesItselfOffEachTime()
    {
        var effect = play.SpawnText("Particles: { switchOff: true, emit: { burst: 5, life: 0.5, loose: true } }");
        foreach (var place in new Vector3[] { new(3, 1, 0), new(-3, 1, 4) })
        {
            effect.Active = true;
            effect.Position = place;
            // The particles live 0.5 s, so all five are there at 0.4 s and the effect has switched
            // itself off at 0.6 s. The second place shows that it can be used again.
            play.Wait(0.4f);
            Assert.Equal(5, Quads(effect).Count);
            Assert.All(Quads(effect), quad => Assert.True(Vector3.Distance(quad, place) < 0.01f));

            play.Wait(0.2f);
            Assert.False(effect.Active);
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(120)]
    public void AStreamKeepsItsRateAndPlaysOutWhenStopped(int frameRate)
    {
        play.World.Clock.TargetFrameRate = frameRate;
        var effect = play.SpawnText("Particles: { emit: [{ rate: 200, life: 1, fade: 1 }, { steady: true }] }");
        var particles = effect.Get<Particles>();
        play.Wait(3);
        // 200 a second that live for 1 s make 200 at a time, plus the steady one; the range leaves
        // room for a frame's rounding.
        Assert.InRange(Quads(effect).Count, 200, 202);

        particles.Stop();
        play.Wait(0.5f);
        // Half a second after the stop, the older half of the stream has died. At 1.1 s even the
        // youngest has outlived its 1 s.
        Assert.InRange(Quads(effect).Count, 99, 101);
        play.Wait(0.6f);
        Assert.False(particles.IsPlaying);

        particles.Play();
        play.Wait(0.5f);
        particles.Clear();
        Assert.Empty(Quads(effect));
        play.Wait(0.1f);
        // Clear removes what is there but doesn't stop the stream: 0.1 s at 200 a second brings 20
        // new ones.
        Assert.InRange(Quads(effect).Count, 20, 22);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAnEffectOnRealTimePlaysOutDuringAPause(bool realTime)
    {
        var effect = play.SpawnText("Particles: { emit: { burst: 1 } }");
        effect.Get<Particles>().RealTime = realTime;
        play.World.Clock.Scale = 0;
        play.Wait(1);
        Assert.Equal(!realTime, effect.Get<Particles>().IsPlaying);
    }

    [Fact]
    public void NeitherAnEffectNorItsParticlesChangeTheGamesLuck()
    {
        // Compares no effect with one, then one particle with fifty, so a random number drawn from
        // the world's source by either would show. Each call makes a play of its own, so they
        // start alike.
        Assert.Equal(LuckAfter(0), LuckAfter(1));
        Assert.Equal(LuckAfter(1), LuckAfter(50));

        static float LuckAfter(int burst)
        {
            using var other = Playtest.Empty();
            if (burst > 0)
            {
                other.SpawnText($"Particles: {{ emit: {{ burst: {burst} }} }}");
            }

            other.Step();
            return other.World.Random.Fraction();
        }
    }

    [Fact]
    public void ATrailReachesBackForItsLifeAndForgetsAJumpWhenCleared()
    {
        var shot = play.SpawnText("TrailVisual: { life: 0.25 }");
        for (var frame = 1; frame <= 60; frame++)
        {
            shot.Position = new Vector3(0, 1, frame / 6f);
            play.Step();
        }

        // The shot covers 10 units in 60 frames, a second at 60 frames a second. A life of 0.25 s
        // reaches back 2.5 units, from 10 to 7.5.
        Assert.Equal(7.5f, Corners(shot).Min(corner => corner.Z), 0.1f);

        shot.Position = new Vector3(0, 1, -5);
        // Cleared after the jump and before the next step. Otherwise the trail would still stretch
        // back to 10, and its largest Z would not be -4.
        shot.Get<TrailVisual>().Clear();
        play.Step();
        shot.Position = new Vector3(0, 1, -4);
        play.Step();
        Assert.Equal(-4, Corners(shot).Max(corner => corner.Z), 0.1f);
    }

    [Theory]
    [InlineData("{ radius: 2 }", "[90, 0, 0]", -4, 4)]
    [InlineData("{ radius: 2, angle: 60 }", "90", 0, 4)]
    [InlineData("{ shape: lane, size: [1, 3] }", "-90", -6, 0)]
    public void AWarningLiesOnTheGroundAndCoversItsScaledReach(string mark, string turn, float left, float right)
    {
        var warning = play.SpawnText(
            $"base: Prefabs/VFX/Marks/WarningDisc\nat: [0, 2, 0]\nturn: {turn}\nscale: 2\nGroundMark: {mark}");
        warning.Get<GroundMark>().Material["_FillAmount"] = 1.5f;

        var corners = Corners(warning);
        Assert.All(corners, corner => Assert.Equal(0, corner.Y, 1e-4f));
        // The scale of 2 doubles the reach: a radius of 2 becomes 4 and a lane of length 3 becomes
        // 6. A full disc spreads to both sides, while the sector and the lane start at the centre
        // and run the way they are turned.
        Assert.Equal(left, corners.Min(corner => corner.X), 0.2f);
        Assert.Equal(right, corners.Max(corner => corner.X), 0.2f);
    }

    [Theory]
    [InlineData("{ size: 1 }", "needs a 'burst'")]
    [InlineData("{ burst: 1, life: 0 }", "'life'")]
    [InlineData("{ burst: 1, as: chip }", "'model'")]
    public void AnEmitterThatCouldNotPlayIsAFault(string emitter, string fault) => Assert.Contains(
        fault, Assert.Throws<ContentException>(() => play.SpawnText($"Particles: {{ emit: {emitter} }}")).Message);

    [Fact]
    public void EveryEffectShowsSomethingWellFormedAndOneShotsEnd()
    {
        Assert.All(EffectStage.Paths, path =>
        {
            var effect = play.Spawn(path);
            List<Vector3> seen = [];
            for (var frame = 0; frame < 150; frame++)
            {
                // The effect is kept moving so that a trail has a path to draw, and corners are
                // gathered over all frames because an effect may show for only some of them.
                effect.Position = Vector3.UnitZ * (frame / 50f);
                play.Step();
                seen.AddRange(Corners(effect));
            }

            Assert.NotEmpty(seen);
            // The squared length is not finite as soon as one coordinate is NaN or infinite, so
            // one test covers all three.
            Assert.True(seen.TrueForAll(corner => float.IsFinite(corner.LengthSquared())));
            // An effect without Particles passes, as the pattern doesn't match null.
            Assert.False(effect.Find<Particles>() is { SwitchOff: true, IsRunning: true });
            effect.Destroy();
        });
    }

    /// <summary>
    /// The middle lies halfway between two opposite corners. This takes four vertices in a row for
    /// one quad, so it suits only effects that draw nothing but quads.
    /// </summary>
    private static List<Vector3> Quads(SceneObject effect) =>
        [.. Corners(effect).Chunk(4).Select(quad => (quad[0] + quad[2]) / 2)];

    private static List<Vector3> Corners(SceneObject effect)
    {
        var list = new DrawList();
        foreach (var visual in effect.AllBelow<Visual>())
        {
            visual.Draw(list);
        }

        SoftVertex[] corners = [.. list.Ground.Vertices, .. list.Air.Vertices];
        return [.. corners.Select(corner => corner.Position)];
    }
}
