namespace Gravenmoor.Engine;

internal static class Spline
{
    /// <summary>
    /// The cubic that leaves one value and reaches another with given slopes, at a share from 0 to 1.
    /// </summary>
    public static Vector4 Between(Vector4 from, Vector4 leaving, Vector4 to, Vector4 arriving, float share)
    {
        var rest = 1 - share;
        return Vector4.Lerp(from, to, share * share * (3 - (2 * share)))
            + (((leaving * rest) - (arriving * share)) * share * rest);
    }
}
