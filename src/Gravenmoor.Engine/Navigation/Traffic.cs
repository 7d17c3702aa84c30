namespace Gravenmoor.Engine.Navigation;

/// <summary>Where all agents and obstacles stand at the start of a frame, and how an agent gets by them.</summary>
internal sealed class Traffic
{
    /// <summary>An agent begins to swerve at this gap.</summary>
    private const float Foresight = 1.5f;

    private readonly List<(Vector2 Center, float Radius, SceneObject Owner)> others = [];

    public void Note(List<PathAgent> agents, List<PathObstacle> obstacles)
    {
        others.Clear();
        foreach (var agent in agents)
        {
            others.Add((agent.Owner.Position.OnMap(), agent.Radius, agent.Owner));
        }

        foreach (var obstacle in obstacles)
        {
            var footprint = obstacle.Footprint;
            others.Add((footprint.Center, MathF.Max(footprint.Half.X, footprint.Half.Y), obstacle.Owner));
        }
    }

    /// <summary>
    /// Bends an agent's heading round the nearest thing in its way, and sums up how it is being crowded.
    /// </summary>
    /// <param name="ahead">How far the agent means to go; what lies beyond is not in its way.</param>
    /// <param name="crowding">The move that would take the agent out of all that it overlaps.</param>
    public Vector2 Steer(PathAgent agent, Vector2 heading, float ahead, out Vector2 crowding)
    {
        var (position, bent, nearest) = (agent.Owner.Position.OnMap(), heading, Foresight);
        var side = new Vector2(heading.Y, -heading.X);
        var isListedEarlier = true;
        crowding = Vector2.Zero;
        foreach (var (center, radius, owner) in others)
        {
            var (offset, room) = (center - position, radius + agent.Radius);
            isListedEarlier &= owner != agent.Owner;
            if (owner == agent.Owner || offset.LengthSquared() > (room + Foresight) * (room + Foresight))
            {
                continue;
            }

            // Two on the very same spot must not both leave the same way.
            var distance = offset.Length();
            var towards = distance > 0 ? offset / distance : Vector2.UnitX * (isListedEarlier ? 1 : -1);
            var gap = distance - room;
            crowding += towards * MathF.Min(0, gap);

            var (forward, aside) = (Vector2.Dot(offset, heading), Vector2.Dot(offset, side));
            if (gap < nearest && forward > 0 && forward < ahead && MathF.Abs(aside) < room)
            {
                // Aim along the tangent on the side that is nearer to the heading.
                var sine = MathF.Min(1, room / distance);
                var round = new Vector2(towards.Y, -towards.X) * (aside > 0 ? -1 : 1);
                (bent, nearest) = ((towards * MathF.Sqrt(1 - (sine * sine))) + (round * sine), gap);
            }
        }

        return bent;
    }
}
