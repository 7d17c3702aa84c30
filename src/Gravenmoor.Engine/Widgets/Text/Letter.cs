namespace Gravenmoor.Engine.Widgets;

[Flags]
internal enum LetterStyle
{
    None = 0,
    Struck = 1,
    Bouncing = 2,
    Rainbow = 4,
}

/// <summary>A character or an inline picture of a text, with its look and its place.</summary>
internal record struct Letter(char Character, Sprite? Icon, Color? Color, LetterStyle Style)
{
    public const char IconCharacter = '\uFFFC';

    /// <summary>The side of an inline picture, in ems.</summary>
    public const float IconSize = 1.3f;

    /// <summary>Its width in ems.</summary>
    public float Advance { get; } = Icon is not null ? IconSize : Character == '\n' ? 0 : Typeface.Advance(Character);

    /// <summary>Ems from the start of its line.</summary>
    public float X { get; set; }

    public int Line { get; set; }
}
