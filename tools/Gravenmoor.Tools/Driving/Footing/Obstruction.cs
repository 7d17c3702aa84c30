using Gravenmoor.Engine.Landscape;

namespace Gravenmoor.Tools.Driving;

/// <summary>The kinds of thing that stand in the hunter's way.</summary>
public enum ObstructionKind
{
    /// <summary>Where the wall of a land juts into the ground that can be walked.</summary>
    Corner,

    /// <summary>A narrow box: a gate post, a lantern post.</summary>
    Post,

    RoundProp,
    SquareProp,

    /// <summary>The key pad before a gate, which is not got round but reached.</summary>
    KeyPad,
}

/// <summary>Something in the hunter's way, and the point of it that a detour must get round.</summary>
public sealed record Obstruction(ObstructionKind Kind, Shape Shape, Vector3 Point, float Reach)
{
    /// <summary>A post is no wider than this, across its middle.</summary>
    private const float PostHalf = 0.8f;

    /// <summary>A wall that turns less than this at a corner runs on, more or less straight.</summary>
    private const float LeastTurn = 25;

    /// <summary>How far the ends of two walls that meet at a corner may lie apart.</summary>
    private const float Joint = 0.5f;

    /// <summary>The solid scenery of the running scene that the hunter could meet, of every kind, as found there.</summary>
    public static List<Obstruction> All(World world, SceneObject hunter)
    {
        List<Obstruction> found = [.. world.Scenes.All<WalledLand>().Where(land => land.IsRunning).SelectMany(Corners)];
        foreach (var shape in world.Scenes.All<Shape>())
        {
            if (!shape.IsRunning || shape.IsTrigger || shape is GroundShape || shape.Owner.IsWithin(hunter)
                || shape.Owner.Find<Body>() is not null || shape.Bounds.Max.Y <= 0.3f || IsWall(shape))
            {
                continue;
            }

            var middle = shape.WorldCenter.Flat();
            var reach = (shape.Bounds.Max - shape.Bounds.Min).Flat() / 2;
            if (shape is BoxShape box)
            {
                var foot = box.Size * box.Owner.WorldScale / 2;
                var kind = MathF.Max(foot.X, foot.Z) <= PostHalf ? ObstructionKind.Post : ObstructionKind.SquareProp;
                found.Add(new(kind, shape, middle, new Vector2(foot.X, foot.Z).Length()));
            }
            else
            {
                found.Add(new(ObstructionKind.RoundProp, shape, middle, reach.X));
            }
        }

        return found;
    }

    /// <summary>Whether a shape is a piece of the wall round a land.</summary>
    public static bool IsWall(Shape shape) =>
        shape.Owner.Parent?.Find<WalledLand>() is { } land
        && land.Plan.BeyondBorder((shape.WorldCenter - land.Owner.Position).OnMap()) > 0;

    public override string ToString() => $"{Kind} {Shape.Owner.Path} at {Point.X:0.0}, {Point.Z:0.0}";

    /// <summary>The corners where a land's wall turns in on the ground inside, each the meeting of two walls.</summary>
    private static IEnumerable<Obstruction> Corners(WalledLand land)
    {
        var walls = land.Plan.Barriers.Where(box => land.Plan.BeyondBorder(box.Center) > 0).ToList();
        var shapes = land.Owner.Children.Select(child => child.Find<BoxShape>()).OfType<BoxShape>()
            .Where(IsWall).ToList();
        for (var i = 0; i + 1 < walls.Count; i++)
        {
            var (one, next) = (Face(walls[i]), Face(walls[i + 1]));
            var turn = Vector3.Cross(one.Along.OnGround(), next.Along.OnGround()).Y;
            if (Vector2.Distance(one.End, next.Start) > Joint
                || turn < MathF.Sin(float.DegreesToRadians(LeastTurn)))
            {
                continue;
            }

            // The inner faces of the two walls cross at the corner.
            var across = one.Along.X * next.Along.Y - one.Along.Y * next.Along.X;
            var t = (((next.Start - one.Start).X * next.Along.Y) - ((next.Start - one.Start).Y * next.Along.X)) / across;
            var corner = (one.Start + (one.Along * t)).OnGround() + land.Owner.Position.Flat();
            var shape = shapes.MinBy(wall => (wall.NearestPoint(corner) - corner).Flat().Length());
            if (shape is not null)
            {
                yield return new Obstruction(ObstructionKind.Corner, shape, corner, 0);
            }
        }
    }

    /// <summary>The side of a wall that faces the land, from end to end, and the way it runs.</summary>
    private static (Vector2 Start, Vector2 End, Vector2 Along) Face(Engine.Landscape.Barrier wall)
    {
        var along = Vector3.UnitZ.Turned(wall.Yaw).OnMap();
        var inwards = -new Vector2(along.Y, -along.X);
        var middle = wall.Center + (inwards * (wall.Size.X / 2));
        var half = along * (wall.Size.Y / 2);
        return (middle - half, middle + half, along);
    }
}
