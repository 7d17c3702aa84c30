namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// A coloured light, such as a fire or a crystal. All light the ground; the brightest few light figures too.
/// </summary>
public class PointLight : Visual
{
    public Color Color { get; set; } = new(1, 0.72f, 0.4f);

    /// <summary>The distance at which its light ends.</summary>
    public float Radius { get; set; } = 7;

    public float Intensity { get; set; } = 1;

    /// <summary>From 0 (steady) over 0.2 (a fire) to 1 (about to go out).</summary>
    public float Flicker { get; set; }

    /// <summary>The radius of the glow in the air about it; 0 for none.</summary>
    public float Halo { get; set; }

    /// <summary>Sets lights flickering out of step with each other.</summary>
    private float phase;

    public override void Draw(DrawList list)
    {
        const float HaloOpacity = 0.55f, RadiusShare = 0.2f;
        var time = World.Clock.RealTime + phase;
        var wobble = Math.Sin(time * 7.3) + Math.Sin(time * 12.9) * 0.6 + Math.Sin(time * 23.7) * 0.4;
        var dip = Flicker * (float)(wobble / 4 + 0.5);
        var strength = Intensity * (1 - dip * 0.8f);
        Shine(list, Radius * (1 - dip * RadiusShare), strength);
        if (Halo > 0)
        {
            list.Air.Facing(Owner.Position, Halo, Color with { A = HaloOpacity * MathF.Min(strength, 1) }, additive: 1);
        }
    }

    protected virtual void Shine(DrawList list, float radius, float strength) =>
        list.AddLight(Owner.Position, Color, radius, strength);

    protected override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        phase = Owner.Position.X * 1.7f + Owner.Position.Z * 2.3f;
    }
}
