namespace Gravenmoor.Game.Hub;

/// <summary>Finds the least move on the canvas that takes a sign off every pad it must not cover.</summary>
internal static class SignSeat
{
    /// <summary>Canvas units kept between a sign and what it must not cover.</summary>
    public const float Margin = 8;

    /// <summary>A step to the side costs this much more than one down, so that signs stay over their roofs.</summary>
    private const float SidewaysCost = 1.5f;

    /// <summary>Takes a move just past a pad's edge, whatever the rounding.</summary>
    private const float Past = 0.01f;

    /// <summary>
    /// The shift, down and to either side, that clears the sign's box of every pad for the least move; null when no
    /// shift within these reaches does.
    /// </summary>
    public static Vector2? Find(CanvasRect sign, List<CanvasRect> pads, float sideways, float down)
    {
        // Most signs are clear where they stand.
        if (Clear(sign, Vector2.Zero, pads))
        {
            return Vector2.Zero;
        }

        Span<float> acrosses = stackalloc float[(2 * pads.Count) + 1];
        Span<float> downs = stackalloc float[pads.Count + 1];
        var (across, sunk) = (1, 1);
        acrosses[0] = downs[0] = 0;
        foreach (var pad in pads)
        {
            // Each pad can be left by its left side, its right side or its foot.
            acrosses[across++] = pad.Min.X - Margin - sign.Max.X - Past;
            acrosses[across++] = pad.Max.X + Margin - sign.Min.X + Past;
            downs[sunk++] = sign.Max.Y - (pad.Min.Y - Margin) + Past;
        }

        Vector2? best = null;
        var least = float.MaxValue;
        foreach (var x in acrosses[..across])
        {
            foreach (var y in downs[..sunk])
            {
                var cost = (SidewaysCost * MathF.Abs(x)) + y;
                if (MathF.Abs(x) <= sideways && y >= 0 && y <= down && cost < least
                    && Clear(sign, new Vector2(x, -y), pads))
                {
                    (best, least) = (new Vector2(x, -y), cost);
                }
            }
        }

        return best;
    }

    private static bool Clear(CanvasRect sign, Vector2 shift, List<CanvasRect> pads)
    {
        var (low, high) = (sign.Min + shift, sign.Max + shift);
        foreach (var pad in pads)
        {
            if (pad.Min.X - Margin < high.X && low.X < pad.Max.X + Margin
                && pad.Min.Y - Margin < high.Y && low.Y < pad.Max.Y + Margin)
            {
                return false;
            }
        }

        return true;
    }
}
