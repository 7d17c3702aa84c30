namespace Gravenmoor.Engine.Graphics;

/// <summary>Joins cross-sections into an unbroken strip of soft quads.</summary>
internal struct Ribbon(SoftLayer layer, SoftShape shape, float additive)
{
    private SoftVertex left;
    private SoftVertex right;
    private bool begun;

    /// <summary>Carries the strip on to a point, from which it reaches <paramref name="across"/> both ways.</summary>
    public void Through(Vector3 point, Vector3 across, Color color) =>
        Through(point - across, point + across, color, color);

    /// <summary>Carries the strip on to two points, one on each edge.</summary>
    public void Through(Vector3 leftPoint, Vector3 rightPoint, Color leftColor, Color rightColor)
    {
        var nextLeft = new SoftVertex(leftPoint, leftColor, shape, -Vector2.UnitX, additive);
        var nextRight = new SoftVertex(rightPoint, rightColor, shape, Vector2.UnitX, additive);
        if (begun)
        {
            layer.Quad(left, nextLeft, nextRight, right);
        }

        (left, right, begun) = (nextLeft, nextRight, true);
    }
}
