namespace Gravenmoor.Engine.Animation;

internal enum CurveKind
{
    Smooth,
    Linear,
    Step,
}

/// <summary>
/// Up to four numbers over the course of a clip, from 0 to 1. A smooth curve never overshoots its keys.
/// </summary>
internal sealed class Curve
{
    private readonly (float At, Vector4 Value)[] keys;
    private readonly Vector4[] slopes;
    private readonly CurveKind kind;

    /// <param name="written">At least one key, in rising order of time.</param>
    /// <param name="kind">How it goes from key to key.</param>
    /// <param name="loops">The last key leads back to the first.</param>
    public Curve(IReadOnlyList<(float At, Vector4 Value)> written, CurveKind kind, bool loops)
    {
        this.kind = kind;

        // Keys of the laps before and after give the seam its slope.
        keys = loops && written[^1].At - written[0].At < 1
            ? [.. Enumerable.Range(-1, 4).SelectMany(lap => written.Select(key => (key.At + lap, key.Value)))]
            : [.. written];
        slopes = new Vector4[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var (before, after) = (Rise(i - 1), Rise(i));
            var keepsOn = Vector4.Max(before * after, Vector4.Zero);
            slopes[i] = 2 * keepsOn / Vector4.CopySign(Vector4.Abs(before + after) + new Vector4(1e-6f), before);
        }
    }

    public Vector4 At(float share)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= share)
        {
            next++;
        }

        if (next == 0 || next == keys.Length || kind == CurveKind.Step)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.At - from.At;
        var part = (share - from.At) / span;
        return kind == CurveKind.Linear
            ? Vector4.Lerp(from.Value, to.Value, part)
            : Spline.Between(from.Value, slopes[next - 1] * span, to.Value, slopes[next] * span, part);
    }

    private Vector4 Rise(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].At - keys[i].At);
}
