namespace Gravenmoor.Engine.Landscape;

/// <summary>Blotches of another colour on the ground: moss, drifts, puddles, lava.</summary>
public sealed class Patch
{
    public required Color Color { get; init; }

    /// <summary>The colour of a narrow band around each blotch, if it has one.</summary>
    public Color? Rim { get; init; }

    /// <summary>About how far apart the blotches are.</summary>
    public float Size { get; init; } = 6;

    /// <summary>Roughly the share of the ground that they cover.</summary>
    public float Cover { get; init; } = 0.3f;

    public float Glow { get; init; }

    /// <summary>A pool lies only beyond the border, and nothing stands in it but what is meant to.</summary>
    public bool Pool { get; init; }
}
