namespace Gravenmoor.Engine.Landscape;

/// <summary>A prop that is placed by hand, in the colours of the theme.</summary>
public sealed class Landmark
{
    /// <summary>The name of a model under Models/Props.</summary>
    public required string Prop { get; init; }

    public required Vector2 At { get; init; }

    /// <summary>Degrees from facing the camera.</summary>
    public float Turn { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>Whether it blocks the way. What is low enough to be walked over never does.</summary>
    public bool Solid { get; init; } = true;
}
