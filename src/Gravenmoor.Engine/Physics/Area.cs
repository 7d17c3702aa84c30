/*
 * Gives shapes a coarse box to be searched by: the body mover shifts and widens one, then tests
 * circles more finely.
 */
namespace Gravenmoor.Engine.Physics;

/// <summary>An unturned rectangle of the ground, with the world's z as y.</summary>
internal readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Everywhere => Around(Vector2.Zero, new Vector2(1e6f));

    public static Area Around(Vector2 center, Vector2 reach) => new(center - reach, center + reach);

    public static Area Of(in Footprint footprint) => Around(footprint.Center, footprint.Reach);

    /// <summary>
    /// Sorts each axis by itself, so any two opposite corners serve: (3, 0) and (1, 2) give (1, 0)
    /// to (3, 2).
    /// </summary>
    public static Area Between(Vector2 one, Vector2 other) => new(Vector2.Min(one, other), Vector2.Max(one, other));

    /// <summary>
    /// The margin goes on every side, so width and depth grow by twice as much.
    /// </summary>
    public Area Widened(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Area MovedBy(Vector2 offset) => new(Min + offset, Max + offset);

    /// <summary>
    /// Also takes in ground between the two that neither covers.
    /// </summary>
    public Area With(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
