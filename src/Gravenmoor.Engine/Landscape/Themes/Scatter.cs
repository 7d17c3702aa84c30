namespace Gravenmoor.Engine.Landscape;

/// <summary>Props spread by chance over a zone. They block nothing.</summary>
public sealed class Scatter
{
    /// <summary>Picked at random; name one twice to see more of it.</summary>
    public required IReadOnlyList<string> Props { get; init; }

    public required Zone On { get; init; }

    /// <summary>
    /// The step, in x and z, of the staggered grid whose points may each take a prop. The props on a tile grow with
    /// the square of its inverse, so it has a floor.
    /// </summary>
    [Within(0.5, 1000)]
    public Vector2 Every { get; init; } = new(3);

    public float Chance { get; init; } = 1;

    /// <summary>How far a prop strays from its point, as a share of the step: 0 keeps neat rows.</summary>
    public float Stray { get; init; } = 1;

    /// <summary>How many degrees it may be turned either way from facing the camera.</summary>
    public float Turn { get; init; } = 180;

    /// <summary>The least and the greatest scale.</summary>
    public Vector2 Size { get; init; } = new(0.8f, 1.2f);

    /// <summary>Gathers the props in drifts about this far apart; 0 spreads them evenly.</summary>
    public float Clump { get; init; }
}
