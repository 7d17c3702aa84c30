namespace Gravenmoor.Engine.Widgets;

/// <summary>What all widgets share.</summary>
[ContentAt(Location)]
public sealed class WidgetSettings : Asset
{
    public const string Location = "Settings/Widgets";

    /// <summary>The pictures that any text can show by name or, if its label has none of its own, by number.</summary>
    public required OrderedDictionary<string, Sprite> Icons { get; init; }
}
