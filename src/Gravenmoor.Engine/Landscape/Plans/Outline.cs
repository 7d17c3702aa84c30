/*
 * Samples a region on a square grid and links each crossing out of it to the next crossing in.
 * Neighbouring squares go round their shared edge in opposite directions, so the crossing that
 * ends a link in one square starts a link in the next. Following the links therefore gives closed
 * loops, which are then thinned to their needed corners.
 */
namespace Gravenmoor.Engine.Landscape;

/// <summary>Traces the edge of a region as closed loops of straight sides, with the region on their left.</summary>
internal static class Outline
{
    /// <summary>How far a side may stray from the true edge.</summary>
    private const float Tolerance = 0.3f;

    private const float Step = 0.5f;
    private const int StepsPerBlock = 6;

    public static List<List<Vector2>> Trace(Region region, Vector2 min, Vector2 max)
    {
        const float BlockSize = Step * StepsPerBlock;
        var links = new Dictionary<Crossing, Crossing>();
        foreach (var block in Cell.Covering(min - Vector2.One, max + Vector2.One, BlockSize))
        {
            // Samples lie at most 1.75 from the block's middle on each axis, about 2.5 in all, so
            // a block whose middle is 3 or more from the edge has no crossing.
            if (MathF.Abs(region.Outside(block.Middle(BlockSize))) < BlockSize)
            {
                for (var i = 0; i < StepsPerBlock * StepsPerBlock; i++)
                {
                    var (row, column) = Math.DivRem(i, StepsPerBlock);
                    Link(region, (block.X * StepsPerBlock) + column, (block.Z * StepsPerBlock) + row, links);
                }
            }
        }

        List<List<Vector2>> loops = [];
        // Links are removed as they are followed, which ends a walk back at its start and leaves
        // nothing for later starts on the same loop.
        foreach (var start in links.Keys.ToList())
        {
            List<Vector2> loop = [];
            for (var at = start; links.Remove(at, out var next); at = next)
            {
                loop.Add(at.Point(region));
            }

            if (loop.Count > 0)
            {
                loops.Add(Straightened(loop));
            }
        }

        return loops;
    }

    /// <summary>
    /// Going round a square of the grid, joins each place where the region is left to where it is next entered.
    /// </summary>
    private static void Link(Region region, int x, int z, Dictionary<Crossing, Crossing> links)
    {
        ReadOnlySpan<Cell> corners = [new(x, z), new(x + 1, z), new(x + 1, z + 1), new(x, z + 1)];
        Span<bool> inside = stackalloc bool[4];
        for (var i = 0; i < 4; i++)
        {
            inside[i] = region.Outside(corners[i].Middle(Step)) < 0;
        }

        for (var i = 0; i < 4; i++)
        {
            if (inside[i] && !inside[(i + 1) % 4])
            {
                var last = i + 1;
                while (!inside[(last + 1) % 4])
                {
                    last++;
                }

                // Two opposite inside corners give two links, each round one outside corner, so
                // the region stays joined across the square.
                links[new(corners[i], corners[(i + 1) % 4])] = new(corners[(last + 1) % 4], corners[last % 4]);
            }
        }
    }

    private static List<Vector2> Straightened(List<Vector2> loop)
    {
        List<Vector2> kept = [];
        // The repeated first point closes the loop. The first side thus has no length and splits
        // at the point farthest from the start; a loop within the tolerance shrinks to one point.
        loop.Add(loop[0]);
        Keep(0, loop.Count - 1);
        return kept;

        void Keep(int first, int last)
        {
            var side = new Stretch(new Vector3(loop[first], 0), new Vector3(loop[last], 0));
            var farthest = Enumerable.Range(first, last - first).MaxBy(i => side.Outside(loop[i]));
            if (side.Outside(loop[farthest]) <= Tolerance)
            {
                kept.Add(loop[first]);
                return;
            }

            Keep(first, farthest);
            Keep(farthest, last);
        }
    }

    /// <summary>Two neighbouring points of the grid with the edge between them.</summary>
    private readonly record struct Crossing(Cell Inside, Cell Outside)
    {
        public Vector2 Point(Region region)
        {
            var (from, to) = (Inside.Middle(Step), Outside.Middle(Step));
            var depth = region.Outside(from);
            // Depths of -0.2 and 0.3 put the crossing 0.4 of the way out.
            return Vector2.Lerp(from, to, depth / (depth - region.Outside(to)));
        }
    }
}
