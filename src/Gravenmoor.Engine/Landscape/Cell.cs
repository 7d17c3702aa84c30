/*
 * Maps points of the ground plan, whose Y is the world's z, to numbered squares and back.
 */
namespace Gravenmoor.Engine.Landscape;

/// <summary>A square of a grid on the ground.</summary>
internal readonly record struct Cell(int X, int Z)
{
    /// <summary>
    /// Floor, not a cast, keeps cells even below zero: with size 6, -1 falls in cell -1, not 0.
    /// </summary>
    public static Cell Of(Vector2 point, float size) =>
        new((int)MathF.Floor(point.X / size), (int)MathF.Floor(point.Y / size));

    /// <summary>All cells that a rectangle touches.</summary>
    public static IEnumerable<Cell> Covering(Vector2 min, Vector2 max, float size)
    {
        // Both ends count: from 0 to 6 with size 6 gives cells 0 and 1.
        var (first, last) = (Of(min, size), Of(max, size));
        for (var z = first.Z; z <= last.Z; z++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                yield return new Cell(x, z);
            }
        }
    }

    public Vector2 Corner(float size) => new Vector2(X, Z) * size;

    public Vector2 Middle(float size) => new Vector2(X + 0.5f, Z + 0.5f) * size;

    /// <summary>
    /// The same cell and seed give the same starting number, in whatever order cells are visited.
    /// </summary>
    public Dice Dice(int seed) => new(((long)X * 73856093) ^ ((long)Z * 19349663 << 20) ^ ((long)seed << 44));
}
