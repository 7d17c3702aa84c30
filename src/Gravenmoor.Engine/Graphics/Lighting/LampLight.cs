namespace Gravenmoor.Engine.Graphics;

/// <summary>
/// The scene's one great light: a warm pool that drives back the fog and that shadows turn away from.
/// </summary>
public sealed class LampLight : PointLight
{
    public LampLight()
    {
        Color = new Color(1, 0.75f, 0.47f);
        Radius = 11;
        Flicker = 0.08f;
    }

    protected override void Shine(DrawList list, float radius, float strength) =>
        list.Lights.Lamp = new Light(Owner.Position, radius, new Vector3(Color.R, Color.G, Color.B) * strength);
}
