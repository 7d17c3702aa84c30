namespace Gravenmoor.Tests.Engine.Physics;

/// <summary>Puts the usual things of a collision or path test into a world.</summary>
internal static class Yard
{
    public static T Put<T>(this Playtest play, string layer, Vector3 at, T component, string? name = null)
        where T : Component
    {
        var thing = play.World.Scenes.Create(name ?? layer);
        (thing.Layer, thing.Tag, thing.Position) = (layer, layer, at);
        return thing.Add(component);
    }

    public static BoxShape Wall(this Playtest play, float x, float z, float width, float depth, float yaw = 0)
    {
        var box = new BoxShape { Center = new Vector3(0, 1.5f, 0), Size = new Vector3(width, 3, depth) };
        play.Put("Env", new Vector3(x, 0, z), box).Owner.Yaw = yaw;
        return box;
    }

    /// <summary>Walls round a square about the origin.</summary>
    public static List<BoxShape> Pen(this Playtest play, float side) =>
    [
        play.Wall(0, side / 2, side, 0.1f), play.Wall(0, -side / 2, side, 0.1f),
        play.Wall(side / 2, 0, 0.1f, side), play.Wall(-side / 2, 0, 0.1f, side),
    ];

    /// <summary>A pen of 40 by 40 with thin walls strewn about, and room at the origin.</summary>
    public static List<BoxShape> Maze(this Playtest play)
    {
        var dice = play.World.Random;
        var walls = play.Pen(40);
        for (var i = 0; i < 30; i++)
        {
            var at = dice.OnCircle() * dice.Range(7f, 22);
            walls.Add(play.Wall(at.X, at.Y, dice.Range(1f, 10), dice.Range(0.02f, 1), dice.Range(0f, 360)));
        }

        return walls;
    }

    public static SceneObject Person(this Playtest play, string layer, float x, float z, string? name = null) =>
        play.Put(layer, new Vector3(x, 0, z), new CapsuleShape { Center = Vector3.UnitY }, name).Owner;

    /// <summary>How far a point of the ground is from the nearest of some walls.</summary>
    public static float Clearance(this List<BoxShape> walls, Vector3 point) =>
        walls.Min(wall => Vector3.Distance(wall.NearestPoint(point), point));
}
