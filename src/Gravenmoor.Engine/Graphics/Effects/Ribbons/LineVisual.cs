namespace Gravenmoor.Engine.Graphics;

/// <summary>A line through points, in its material's colour. Its width is in world units, whatever its scale.</summary>
public sealed class LineVisual : Visual
{
    private const float EdgeWidth = 0.22f;
    private const float BodyOpacity = 0.35f;
    private const float FilledOpacity = 0.7f;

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
            // A warning fills from its first point as its material's fill grows, in the time left until the blow.
            var fill = Math.Clamp(Material.Fill, 0, 1);
            if (fill <= 0)
            {
                Stroke(list, 0, Width, color.Faded(BodyOpacity), SoftShape.Solid);
            }
            else
            {
                StrokeBody(list, 0, fill, color.Faded(FilledOpacity));
                StrokeBody(list, fill, 1, color.Faded(BodyOpacity));
            }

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

    /// <summary>The body between two shares of its length, unmitred: the warnings that fill are straight.</summary>
    private void StrokeBody(DrawList list, float from, float to, Color color)
    {
        if (to <= from)
        {
            return;
        }

        var length = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            length += Vector3.Distance(Placed(i - 1), Placed(i));
        }

        var ribbon = new Ribbon(OnGround ? list.Ground : list.Air, SoftShape.Solid, Shine);
        var (start, end, passed, started) = (from * length, to * length, 0f, false);
        for (var i = 1; i < Points.Count; i++)
        {
            var (a, b) = (Placed(i - 1), Placed(i));
            var leg = Vector3.Distance(a, b);
            if (leg > 0 && passed + leg >= start && passed <= end)
            {
                var across = OnGround ? Vector3.Cross(Vector3.UnitY, b - a).Direction() : list.View.Across(a, b - a);
                var half = across * (Width / 2);
                if (!started)
                {
                    ribbon.Through(Vector3.Lerp(a, b, Math.Clamp((start - passed) / leg, 0, 1)), half, color);
                    started = true;
                }

                ribbon.Through(Vector3.Lerp(a, b, Math.Clamp((end - passed) / leg, 0, 1)), half, color);
            }

            passed += leg;
        }
    }

    private Vector3 Placed(int index)
    {
        var point = Local ? Owner.ToWorld(Points[index]) : Points[index];
        return OnGround ? point.Flat() : point;
    }
}
