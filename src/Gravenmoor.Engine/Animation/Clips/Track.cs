namespace Gravenmoor.Engine.Animation;

/// <summary>
/// One thing that clips can drive: an aspect of a named object, or a member such as <c>Image.Color</c>.
/// </summary>
internal readonly record struct Channel(string Target, Aspect Aspect, string Member = "")
{
    /// <summary>The target name of the animated object itself.</summary>
    public const string Self = "Self";
}

/// <summary>How one channel changes over a clip.</summary>
/// <param name="Channel">What it drives.</param>
/// <param name="Curve">The values as written.</param>
/// <param name="IsShared">Made for many figures: its joint may be missing, and it moves in their heights.</param>
/// <param name="IsMirrored">It plays flipped across x = 0.</param>
/// <param name="Lag">By what share of a loop it trails.</param>
internal sealed record Track(Channel Channel, Curve Curve, bool IsShared, bool IsMirrored, float Lag)
{
    public Vector4 At(float share, float figureHeight)
    {
        var value = Curve.At(Lag > 0 ? (share + 1 - Lag) % 1 : share);
        var flip = IsMirrored ? -1 : 1;
        return Channel.Aspect switch
        {
            Aspect.Turn => Geometry.Turn(new Vector3(value.X, value.Y * flip, value.Z * flip)).AsVector4(),
            Aspect.Move => value with { X = value.X * flip } * (IsShared ? figureHeight : 1),
            _ => value,
        };
    }
}
