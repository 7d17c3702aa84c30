namespace Gravenmoor.Engine.Physics;

/// <summary>Where rays enter solids. Directions have length 1, and a miss is infinitely far.</summary>
internal static class Rays
{
    private const float Miss = float.PositiveInfinity;
    private const float Tiny = 1e-9f;

    /// <summary>Lets a ray along the ground meet the boxes that stand on it, whatever the rounding.</summary>
    private const float Skin = 1e-3f;

    /// <summary>The distance to the solid along the ray: 0 from inside it.</summary>
    public static float Entry(in Solid solid, Vector3 origin, Vector3 direction)
    {
        var footprint = solid.Footprint;
        var start = footprint.ToLocal(origin.OnMap() - footprint.Center);
        var heading = footprint.ToLocal(direction.OnMap());
        var span = new Stretch(0, Miss).Between(solid.Low - Skin, solid.High + Skin, origin.Y, direction.Y);
        if (!footprint.IsRound)
        {
            return span.Between(-footprint.Half.X, footprint.Half.X, start.X, heading.X)
                .Between(-footprint.Half.Y, footprint.Half.Y, start.Y, heading.Y).Start;
        }

        var trunk = span.InBall(start.OnGround(), heading.OnGround(), footprint.Radius).Start;
        var axis = footprint.Center.OnGround();
        var foot = new Stretch(0, Miss).InBall(origin - (axis with { Y = solid.Low }), direction, footprint.Radius);
        var head = new Stretch(0, Miss).InBall(origin - (axis with { Y = solid.High }), direction, footprint.Radius);
        return MathF.Min(trunk, MathF.Min(foot.Start, head.Start));
    }

    /// <summary>A piece of a ray, cut down by one bound after another.</summary>
    private readonly record struct Stretch(float From, float To)
    {
        private static Stretch Nothing => new(Miss, 0);

        public float Start => From <= To ? From : Miss;

        public Stretch Between(float min, float max, float start, float pace) => MathF.Abs(pace) < Tiny
            ? (start >= min && start <= max ? this : Nothing)
            : Within((min - start) / pace, (max - start) / pace);

        public Stretch InBall(Vector3 start, Vector3 pace, float radius)
        {
            var paceSquared = pace.LengthSquared();
            if (paceSquared < Tiny)
            {
                return start.Length() <= radius ? this : Nothing;
            }

            var closest = -Vector3.Dot(start, pace) / paceSquared;
            var spare = (radius * radius) - (start + (pace * closest)).LengthSquared();
            var half = MathF.Sqrt(spare / paceSquared);
            return spare < 0 ? Nothing : Within(closest - half, closest + half);
        }

        private Stretch Within(float one, float other) =>
            new(MathF.Max(From, MathF.Min(one, other)), MathF.Min(To, MathF.Max(one, other)));
    }
}
