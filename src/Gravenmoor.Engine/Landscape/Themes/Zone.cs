namespace Gravenmoor.Engine.Landscape;

/// <summary>The parts of a place that scenery is spread over.</summary>
public enum Zone
{
    /// <summary>Paths and paved yards.</summary>
    Path,

    /// <summary>Walkable, but off the paths.</summary>
    Land,

    /// <summary>The walkable strip along the border.</summary>
    Verge,

    /// <summary>The first few units beyond the border.</summary>
    Near,

    /// <summary>The backdrop behind that.</summary>
    Far,

    /// <summary>All that is beyond the border.</summary>
    Wilds,

    /// <summary>The patches that are pools.</summary>
    Pool,
}
