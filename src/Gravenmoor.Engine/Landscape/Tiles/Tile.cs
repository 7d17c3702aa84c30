namespace Gravenmoor.Engine.Landscape;

/// <summary>
/// A dressed square of land. The ground with its paving is one mesh, and its tufts another. What stands up is drawn
/// prop by prop, since those are culled exactly and instanced, and cost no memory.
/// </summary>
internal sealed class Tile(Mesh ground, Mesh tufts, PlacedProp[] standing)
{
    public const float Size = 6;

    private static readonly Material Shadowless = new() { CastsShadow = false };
    private static readonly Material Litter = new() { CastsShadow = false, IsLitter = true };

    private static readonly Material[] Shades =
    [
        new(),
        new() { Tint = new Color(0.86f, 0.9f, 0.94f) },
        new() { Tint = new Color(1, 0.96f, 0.88f) },
    ];

    /// <summary>When a picture last showed it, in seconds of play.</summary>
    public float LastShown { get; private set; }

    public void Draw(DrawList list, Vector3 origin, float time)
    {
        LastShown = time;
        list.Add(ground, Matrix4x4.CreateTranslation(origin), Shadowless);
        if (tufts.TriangleCount > 0)
        {
            list.Add(tufts, Matrix4x4.CreateTranslation(origin), Litter);
        }

        foreach (ref readonly var placed in standing.AsSpan())
        {
            var matrix = placed.Matrix;
            matrix.Translation += origin;
            list.Add(placed.Prop.Mesh, matrix, Shades[(int)(placed.Quirk * Shades.Length)]);
            if (placed.Prop.Light is { } light)
            {
                Shine(list, light, Vector3.Transform(light.Position, matrix), time + (placed.Quirk * 100));
            }
        }
    }

    private static void Shine(DrawList list, in Light light, Vector3 position, float time)
    {
        const float Strength = 0.6f, HaloShare = 0.26f, HaloOpacity = 0.4f;
        var flicker = 1 + (0.07f * MathF.Sin(time * 6.1f)) + (0.05f * MathF.Sin(time * 10.7f));
        var color = new Color(light.Color.X, light.Color.Y, light.Color.Z, HaloOpacity * flicker);
        list.AddLight(position, color, light.Radius, Strength * flicker);
        list.Air.Facing(position - list.View.Forward, light.Radius * HaloShare, color, additive: 1);
    }
}
