namespace Gravenmoor.Engine.Landscape;

/// <summary>One way of marking the edge of the land: a fence, a wall, a hedge, a line of rocks.</summary>
public sealed class Border
{
    /// <summary>Props that run along x, picked at random and stretched to fit.</summary>
    public required IReadOnlyList<string> Pieces { get; init; }

    /// <summary>Props for the joints between pieces, used in turn.</summary>
    public IReadOnlyList<string> Posts { get; init; } = [];

    /// <summary>How much of the edge one piece takes.</summary>
    public float Length { get; init; } = 3;

    /// <summary>The pieces are not built but heaped or grown: each is turned and sized by chance.</summary>
    public bool Loose { get; init; }
}
