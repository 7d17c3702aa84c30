namespace Gravenmoor.Engine.Graphics;

/// <summary>The light, air and colour grade of a place. A light of white shows a surface in its own colour.</summary>
[ContentAt("Atmospheres")]
public sealed class Atmosphere : Asset
{
    /// <summary>The moonlit graveyard that all defaults describe.</summary>
    public static Atmosphere Night { get; } = new();

    public Color Moon { get; init; } = new(0.44f, 0.58f, 0.8f);

    /// <summary>Towards the moon. Shadows fall the other way.</summary>
    public Vector3 MoonDirection { get; init; } = new(-0.55f, 0.8f, 0.3f);

    /// <summary>The light from all above, which fills the shadows.</summary>
    public Color Sky { get; init; } = new(0.3f, 0.37f, 0.56f);

    /// <summary>The light that the ground throws back up.</summary>
    public Color Bounce { get; init; } = new(0.3f, 0.26f, 0.42f);

    public Color Rim { get; init; } = new(0.4f, 0.58f, 0.85f);

    /// <summary>What the distance fades into, and the backdrop where nothing is drawn.</summary>
    public Color Fog { get; init; } = new(0.05f, 0.08f, 0.17f);

    /// <summary>The distances from the middle of the view at which the fog begins and is whole.</summary>
    public Vector2 FogRange { get; init; } = new(11, 42);

    /// <summary>The veils that drift over the ground; alpha is their thickness.</summary>
    public Color Mist { get; init; } = new(0.26f, 0.42f, 0.66f, 0.26f);

    /// <summary>How strongly the ground is mottled, from 0 to 1.</summary>
    public float Mottle { get; init; } = 0.5f;

    /// <summary>How much the corners darken, from 0 to 1.</summary>
    public float Vignette { get; init; } = 0.45f;

    public float Exposure { get; init; } = 1;

    public float Saturation { get; init; } = 1.08f;
}
