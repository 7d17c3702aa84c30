using System.Text.Json.Serialization;

namespace Gravenmoor.Game.Survival;

/// <summary>One card of the table.</summary>
public sealed class UpgradeData
{
    // The stored card keeps its members in the order of its fields, the icon among them, for a property would
    // otherwise come first.
    private const int AtIcon = 1;
    private const int AfterIcon = 2;

    /// <summary>Selects what the card does; see <see cref="CardEffects"/>.</summary>
    public string name = "";

    /// <summary>The name that the player sees.</summary>
    public string title = "";

    /// <summary>A skill rather than a stat.</summary>
    public bool active;

    [JsonIgnore]
    public Sprite? icon;

    /// <summary>{value}, {damage}, {count}, {area} and {speed} stand for the numbers of the level on offer.</summary>
    [JsonPropertyOrder(AfterIcon)]
    public string description = "";

    [JsonPropertyOrder(AfterIcon)]
    public List<StatLevel> statLevel = [];

    /// <summary>A card starts at level 1, so it can be taken one time less than this.</summary>
    [JsonPropertyOrder(AfterIcon)]
    public int maxLevel = 5;

    /// <summary>The icon as the survival record stores it.</summary>
    [JsonPropertyName("icon")]
    [JsonInclude]
    [JsonPropertyOrder(AtIcon)]
    private string IconPath { get => icon?.Path ?? field; set; } = "";

    /// <summary>The row that applies when the card is taken at a level; past the last row, that one.</summary>
    public StatLevel RowAt(int level) => statLevel[Math.Min(level, statLevel.Count) - 1];

    public string DescriptionAt(int level)
    {
        var row = RowAt(level);
        return (row.description ?? description)
            .Replace("{value}", $"{row.value}")
            .Replace("{damage}", $"{row.damage}")
            .Replace("{count}", $"{row.count}")
            .Replace("{area}", $"{row.areaDamage}")
            .Replace("{speed}", $"{row.speed}");
    }
}
