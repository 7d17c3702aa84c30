/*
 * Checks sphere and ray queries against slow but simple answers worked out from the distance to a
 * shape. A shared driver builds random scenes from seeds, changes them between rounds and hands
 * the playtest, the shapes and a random point to the test's own question. This also exercises the
 * upkeep of whatever the queries search, since shapes move, switch off and change layer after they
 * are added. Results near a surface are not judged, as rounding may tip them either way.
 */
using CsCheck;

namespace Gravenmoor.Tests.Engine.Physics;

public sealed class QueryTests
{
    /// <summary>
    /// The margin around a surface within which either answer is accepted, and also the shortest
    /// step of a march.
    /// </summary>
    private const float Doubt = 0.02f;

    [Fact]
    public void Spheres_find_what_brute_force_finds_nearest_first() => OnRandomScenes((play, shapes, center) =>
    {
        var radius = play.World.Random.Pick([0.5f, 3, 12, 150]);
        List<Shape> found = [];
        play.World.Physics.FindInSphere(center, radius, play.World.Physics.Only("Enemy"), found);

        // The order goes by the shapes' centres, though being found depends on their surfaces.
        // Distinct also makes a shape reported twice fail.
        Assert.Equal(found.Distinct().OrderBy(shape => Vector3.DistanceSquared(shape.WorldCenter, center)), found);
        foreach (var shape in shapes.Where(shape => MathF.Abs(Distance(shape, center) - radius) > Doubt))
        {
            // Triggers count like other shapes here, but a disabled shape must not be found.
            var isDue = shape.IsRunning && shape.Owner.Layer == "Enemy" && Distance(shape, center) < radius;
            Assert.Equal(isDue, found.Contains(shape));
        }
    });

    [Fact]
    public void Rays_hit_where_marching_does() => OnRandomScenes((play, shapes, origin) =>
    {
        const float Length = 25;
        var dice = play.World.Random;
        // Directions along an axis or the ground have components of zero, which a ray test that
        // divides by them must withstand.
        var direction = dice.Pick(
            [dice.InBall().Direction(), dice.OnCircle().OnGround(), Vector3.UnitZ, -Vector3.UnitY]);
        List<RayHit> hits = [];
        play.World.Physics.CastRay(origin, direction, Length, LayerSet.All, hits);

        Assert.Equal(hits.OrderBy(hit => hit.Distance), hits);
        Assert.All(hits, hit => Assert.True(hit.Shape.IsRunning && Distance(hit.Shape, hit.Point) < Doubt));
        // The line test goes by tag, so shapes whose layer has become Enemy still count.
        Assert.Equal(
            hits.Exists(hit => hit.Shape.Owner.Tag == "Env"),
            play.World.Physics.LineMeets(origin, origin + (direction * Length), "Env"));
        foreach (var shape in shapes.Where(shape => shape.IsRunning))
        {
            var marched = 0f;
            // No surface is nearer than the gap, so the march can jump that far without missing
            // one; the minimum step keeps it from stalling at a surface. It ends once it is deeper
            // inside than the margin. A ray that starts that deep ends at 0, so a hit at distance
            // 0 is due.
            while (marched < Length && Distance(shape, origin + (direction * marched)) is var gap and > -Doubt)
            {
                marched += MathF.Max(gap, Doubt);
            }

            Assert.True(marched >= Length || hits.Exists(hit => hit.Shape == shape && hit.Distance <= marched));
        }
    });

    [Fact]
    public void A_ray_along_the_ground_meets_a_wall_that_stands_on_it()
    {
        using var play = Playtest.Empty();
        // The wall's underside lies at the height of the ray, where rounding from the turn and the
        // scale could make it miss.
        play.Wall(0, 3, 4, 1, yaw: 20).Owner.Scale = new Vector3(1.1f);
        Assert.True(play.World.Physics.LineMeets(Vector3.Zero, Vector3.UnitZ * 3, "Env"));
    }

    /// <summary>
    /// Asks about random points, while shapes move, change layer and go on and off between the questions.
    /// </summary>
    private static void OnRandomScenes(Action<Playtest, List<Shape>, Vector3> ask) => Gen.Int.Sample(
        seed =>
        {
            using var play = Playtest.Empty(seed);
            var dice = play.World.Random;
            var shapes = Enumerable.Range(0, 300).Select(_ => play.Put("Env", Spot(), AnyShape(dice))).ToList();
            for (var round = 0; round < 10; round++)
            {
                foreach (var shape in shapes.Where(_ => dice.Chance(0.3f)))
                {
                    (shape.Owner.Position, shape.Owner.Yaw) = (Spot(), dice.Range(0f, 360));
                    // The scale is the same along all axes, as the distance below relies on it.
                    shape.Owner.Scale = new Vector3(dice.Pick([0.5f, 1, 1, 1, 4]));
                    (shape.Enabled, shape.IsTrigger) = (dice.Chance(0.9f), dice.Chance(0.2f));
                }

                ask(play, shapes, Spot());
                // Asking again after a change of layer alone shows whether the queries notice it
                // without a move.
                shapes.ForEach(shape => shape.Owner.Layer = dice.Chance(0.2f) ? "Enemy" : shape.Owner.Layer);
                ask(play, shapes, Spot());
            }

            // Some lie far out, where the grid has wrapped round.
            Vector3 Spot() => (dice.InBall() * new Vector3(15, 3, 15)) + (Vector3.UnitZ * dice.Pick([0, 0, 96, -384]));
        },
        iter: 30,
        threads: 1);

    /// <summary>
    /// The height is at least twice the largest radius, so a capsule's core never has a negative
    /// length.
    /// </summary>
    private static Shape AnyShape(Dice dice) => dice.Range(0, 3) switch
    {
        0 => new BoxShape { Center = dice.InBall(), Size = Vector3.Abs(dice.InBall() * 3) + new Vector3(0.1f) },
        1 => new SphereShape { Center = dice.InBall(), Radius = dice.Range(0.1f, 1) },
        _ => new CapsuleShape { Center = dice.InBall(), Radius = dice.Range(0.1f, 1), Height = dice.Range(2f, 4) },
    };

    /// <summary>The signed distance to a shape, worked out in its object's own space.</summary>
    private static float Distance(Shape shape, Vector3 point)
    {
        // The shapes are symmetric about their centres, so one octant stands for all eight.
        var local = Vector3.Abs(shape.Owner.ToLocal(point) - shape.Center);
        var (core, radius) = shape switch
        {
            BoxShape box => (box.Size / 2, 0),
            CapsuleShape capsule => (Vector3.UnitY * ((capsule.Height / 2) - capsule.Radius), capsule.Radius),
            _ => (Vector3.Zero, ((SphereShape)shape).Radius),
        };
        var beyond = local - core;
        // Negative only inside the core. For a box of size 2, a point 0.5 from the centre along x
        // gives -0.5, and one 3 away gives 0 here and 2 from the outer part.
        var inside = MathF.Min(0, MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)));
        return (Vector3.Max(beyond, Vector3.Zero).Length() + inside - radius) * shape.Owner.Scale.X;
    }
}
