namespace Gravenmoor.Engine.Landscape;

/// <summary>A piece of ground with an edge.</summary>
internal interface IArea
{
    Vector2 Min { get; }

    Vector2 Max { get; }

    /// <summary>About how long its edge is, on its own.</summary>
    float Edge { get; }

    /// <summary>How far a point is outside the edge; negative inside.</summary>
    float Outside(Vector2 point);
}
