/*
 * Walks a closed loop side by side and yields a prop for each stretch of border, with a post at
 * its start where the border has posts. Distance and joint count carry on round corners, so kinds
 * of border and posts don't start afresh on each side. Props come lazily and draw on the shared
 * dice in order, so reordering the rolls changes the result.
 */
namespace Gravenmoor.Engine.Landscape;

/// <summary>Lines the edge of a land with its theme's fences, walls and rocks.</summary>
internal static class BorderLayout
{
    /// <summary>About how far one kind of border runs before the next takes over.</summary>
    private const float RunLength = 26;

    /// <summary>From the edge to the middle of a fence.</summary>
    private const float Setback = 0.35f;

    public static IEnumerable<PlacedProp> Along(List<Vector2> loop, LandTheme theme, Dice dice)
    {
        var (travelled, joint) = (0f, 0);
        for (var i = 0; i < loop.Count && theme.Borders.Count > 0; i++)
        {
            var (from, to) = (loop[i], loop[(i + 1) % loop.Count]);
            var along = Vector2.Normalize(to - from);
            // This is the right-hand side of the walk, so the loop must keep the land on its left.
            var outwards = new Vector2(along.Y, -along.X);
            // A side between two equal points has no length and is skipped before its undefined
            // direction is used.
            for (var left = Vector2.Distance(from, to); left > 0.01f; joint++)
            {
                var border = theme.Borders[(int)(travelled / RunLength) % theme.Borders.Count];
                // Fits whole pieces into what is left: 10 units with pieces of 3 give three of
                // 3.33, stretched by 1.11. A short side still gets one, squeezed.
                var length = left / MathF.Max(MathF.Round(left / border.Length), 1);
                var start = to - (along * left) + (outwards * Setback);
                var middle = start + (along * (length / 2));
                var piece = theme.Props[dice.Pick(border.Pieces)];
                var yaw = (-outwards).OnGround().Yaw();
                yield return border.Loose
                    ? Heaped(piece, middle, outwards, dice)
                    : new PlacedProp(piece, middle, yaw, new Vector3(length / border.Length, 1, 1));
                // Only the start gets a post, since the next piece, or the first one of the loop,
                // supplies the other end.
                if (border.Posts.Count > 0)
                {
                    var post = theme.Props[border.Posts[joint % border.Posts.Count]];
                    yield return new PlacedProp(post, start, yaw, Vector3.One);
                }

                left -= length;
                travelled += length;
            }
        }
    }

    private static PlacedProp Heaped(Prop piece, Vector2 middle, Vector2 outwards, Dice dice)
    {
        var scale = dice.Range(0.85f, 1.2f);
        // Middle already includes the setback, so it is taken off again. A radius of 2 at scale 1
        // puts the centre 1.5 beyond the edge.
        var at = middle + (outwards * ((piece.Radius * scale * 0.75f) - Setback));
        return new PlacedProp(piece, at, dice.Range(0f, 360), new Vector3(scale));
    }
}
