namespace Gravenmoor.Engine.Landscape;

/// <summary>The lie of a land, as far as dressing it needs to know. Points are (x, z).</summary>
internal interface IGroundPlan
{
    LandTheme Theme { get; }

    int Seed { get; }

    /// <summary>How far a point is beyond the border; negative on the walkable land.</summary>
    float BeyondBorder(Vector2 point);

    /// <summary>How far a point is from the nearest path; negative on it.</summary>
    float OffPath(Vector2 point);

    /// <summary>
    /// Whether scenery of this radius would get in the way of something that was put here on purpose.
    /// </summary>
    bool IsTaken(Vector2 point, float radius);

    /// <summary>The borders, landmarks and obstacles that stand on a tile.</summary>
    IEnumerable<PlacedProp> Fixtures(Cell tile);
}
