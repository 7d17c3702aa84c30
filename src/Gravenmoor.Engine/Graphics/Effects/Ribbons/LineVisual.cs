namespace Gravenmoor.Engine.Graphics;

/// <summary>A line through points, in its material's colour. Its width is in world units, whatever its scale.</summary>
public sealed class LineVisual : Visual
{
    private const float EdgeWidth = 0.22f;
    private const float BodyOpacity = 0.35f;

    /// <summary>A line whose last point is its first is joined without a seam.</summary>
    public List<Vector3> Points { get; set; } = [];

    /// <summary>The points are in the object's space rather than the world's.</summary>
    public bool Local { get; set; }

    /// <summary>Lies on the ground below its points, instead of turning to the camera.</summary>
    public bool OnGround { get; set; }

    /// <summary>See-through between two firm edges, as warnings are.</summary>
    public bool Edged { get; set; }

    public float Width { get; set; } = 0.2f;

    /// <summary>From 0, which paints over the background, to 1, which only adds light to it.</summary>
    public float Shine { get; set; } = 0.3f;

    /// <summary>Makes it a straight line.</summary>
    public void Join(Vector3 from, Vector3 to)
    {
        Points.Clear();
        Points.Add(from);
        Points.Add(to);
    }

    public override void Draw(DrawList list)
    {
        var color = Material.Color.Faded(Material.Opacity);
        if (Edged)
        {
            Stroke(list, 0, Width, color.Faded(BodyOpacity), SoftShape.Solid);
            Stroke(list, -Width / 2, EdgeWidth, color, SoftShape.Stroke);
            Stroke(list, Width / 2, EdgeWidth, color, SoftShape.Stroke);
        }
        else
        {
            Stroke(list, 0, Width, color, SoftShape.Stroke);
        }
    }

    private void Stroke(DrawList list, float offset, float width, Color color, SoftShape shape)
    {
        var ribbon = new Ribbon(OnGround ? list.Ground : list.Air, shape, Shine);
        var last = Points.Count - 1;
        var closed = last > 1 && Vector3.Distance(Points[0], Points[last]) < 1e-3f;
        for (var i = 0; i <= last; i++)
        {
            var point = Placed(i);
            var way = Placed(i < last ? i + 1 : closed ? 1 : i) - Placed(i > 0 ? i - 1 : closed ? last - 1 : i);
            var across = OnGround ? Vector3.Cross(Vector3.UnitY, way).Direction() : list.View.Across(point, way);
            ribbon.Through(point + across * offset, across * (width / 2), color);
        }
    }

    private Vector3 Placed(int index)
    {
        var point = Local ? Owner.ToWorld(Points[index]) : Points[index];
        return OnGround ? point.Flat() : point;
    }
}
