namespace Gravenmoor.Engine.Graphics;

/// <summary>A tapering ribbon along the way that its object has just come. Switching it off clears it.</summary>
public sealed class TrailVisual : Visual
{
    private const int Capacity = 16;

    /// <summary>Where the object has been, the latest first.</summary>
    private readonly (Vector3 Place, double Time)[] steps = new (Vector3, double)[Capacity];
    private int count;

    /// <summary>Seconds of game time for which a part of it stays.</summary>
    public float Life { get; set; } = 0.25f;

    public float Width { get; set; } = 0.4f;

    /// <summary>From head to tail. The tail fades out by itself.</summary>
    public Color[] Color { get; set; } = [Graphics.Color.White];

    /// <summary>From 0, which paints over the background, to 1, which only adds light to it.</summary>
    public float Shine { get; set; } = 0.6f;

    /// <summary>Forgets the way so far; call it when the object is put somewhere else.</summary>
    public void Clear() => count = 0;

    public override void Verify(Action<string> fault)
    {
        if (Life <= 0 || Color.Length == 0)
        {
            fault("a trail needs a life above 0 and a colour");
        }
    }

    public override void Draw(DrawList list)
    {
        var (point, share) = (Owner.Position, 0f);
        if (count == 0 || !list.Sees(point, Vector3.Distance(point, steps[count - 1].Place) + Width))
        {
            return;
        }

        var ribbon = new Ribbon(list.Air, SoftShape.Band, Shine);
        var across = Vector3.Zero;
        for (var i = 0; i < count && share < 1; i++)
        {
            var (next, nextShare) = (steps[i].Place, (float)(World.Clock.Time - steps[i].Time) / Life);
            if (nextShare > 1)
            {
                (next, nextShare) = (Vector3.Lerp(point, next, (1 - share) / (nextShare - share)), 1);
            }

            if (next != point)
            {
                across = list.View.Across(point, next - point);
                Section(ref ribbon, point, across, share);
            }

            (point, share) = (next, nextShare);
        }

        Section(ref ribbon, point, across, 1);
    }

    protected override void OnSwitchedOff()
    {
        base.OnSwitchedOff();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        if (count == 0 || World.Clock.Time - steps[0].Time >= Life / (Capacity - 1))
        {
            Array.Copy(steps, 0, steps, 1, Capacity - 1);
            steps[0] = (Owner.Position, World.Clock.Time);
            count = Math.Min(count + 1, Capacity);
        }
    }

    private void Section(ref Ribbon ribbon, Vector3 point, Vector3 across, float share)
    {
        const float Taper = 0.75f, Nose = 0.12f;
        var outline = (1 - share * Taper) * MathF.Sqrt(MathF.Min(share / Nose, 1));
        var width = Width * MathF.Abs(Owner.WorldScale.X) * outline;
        var color = (Color.At(share) * Material.Tint).Faded((1 - share * share) * Material.Opacity);
        ribbon.Through(point, across * (width / 2), color);
    }
}
