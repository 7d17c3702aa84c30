using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Playthrough;

/// <summary>
/// Steers through a horde: it pictures a short run in each direction, and takes the one that meets the least harm and
/// leads best to what is worth having.
/// </summary>
internal sealed class HordeFootwork(Playtest play)
{
    private const int Headings = 16;
    private const float Sight = 14;
    private const float BodyRadius = 0.6f;
    private const float WallCost = 12;

    /// <summary>A liking for going on as before, without which he would dither between equal ways.</summary>
    private const float Momentum = 0.35f;

    private static readonly float[] Moments = [0.15f, 0.32f, 0.55f, 0.85f];

    private readonly HordeThreats threats = new(play, Sight);
    private readonly HordeLures lures = new(play);
    private readonly List<Shape> walls = [];
    private Vector3 heading;

    private static PlayerSurvivalMode Hunter => PlayerSurvivalMode.instance;

    /// <summary>The way to push the stick; zero to stand.</summary>
    public Vector2 Choose()
    {
        var physics = play.World.Physics;
        physics.FindInSphere(Hunter.Owner.Position, Sight / 2, physics.Only("Env") | physics.Only("Hazard"), walls);
        walls.RemoveAll(static wall => wall.IsTrigger);
        threats.Look();
        var pull = lures.Pull() + (heading * Momentum);

        (heading, var least) = (Vector3.Zero, Cost(Vector3.Zero));
        for (var i = 0; i < Headings; i++)
        {
            var way = Vector3.UnitZ.Turned(i * 360f / Headings);
            var cost = Cost(way) - Vector3.Dot(way, pull);
            if (cost < least)
            {
                (heading, least) = (way, cost);
            }
        }

        return heading.OnMap();
    }

    private float Cost(Vector3 way)
    {
        var (cost, at) = (0f, Hunter.Owner.Position);
        foreach (var seconds in Moments)
        {
            var next = Hunter.Owner.Position + (way * Hunter.speed * seconds);
            var isBarred = way != Vector3.Zero && IsWalled(next);
            at = isBarred ? at : next;
            cost += (threats.HarmAt(at, seconds) + (isBarred ? WallCost : 0)) * Moments[0] / (Moments[0] + seconds) * 2;
            if (isBarred)
            {
                break;
            }
        }

        return cost;
    }

    private bool IsWalled(Vector3 point)
    {
        var chest = point + Vector3.UnitY;
        foreach (var wall in walls)
        {
            if (Vector3.Distance(wall.NearestPoint(chest), chest) < BodyRadius)
            {
                return true;
            }
        }

        return false;
    }
}
