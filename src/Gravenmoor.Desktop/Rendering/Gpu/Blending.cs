namespace Gravenmoor.Desktop.Rendering;

/// <summary>How what is drawn joins what is there.</summary>
internal enum Blending
{
    Over,

    /// <summary>Adds the colour and covers by the alpha, which serves both paint and light.</summary>
    Premultiplied,

    /// <summary>Adds the colour and dims the alpha: light and shadow in the shading map.</summary>
    Shading,

    /// <summary>Keeps the lesser value, so that overlapping shadows do not deepen.</summary>
    Darkest,
}
