using System.Text.RegularExpressions;

namespace Gravenmoor.Game.Core;

/// <summary>Colours the telling words in a weapon's description.</summary>
public static partial class PassiveText
{
    /// <summary>Numbers and healing turn green, and the words for a weapon's knack orange.</summary>
    public static string Highlight(string description) => Keywords().Replace(description, match =>
    {
        var isGain = match.Value is "lifesteal" or "%" || match.Value.All(char.IsDigit);
        return $"<color={(isGain ? "#00ff00" : "#ff5e00")}>{match.Value}</color>";
    });

    [GeneratedRegex(@"\b(\d+|Precise|pierce|Close-range|doubles damage|Long-range|big AoE damage|Rapid-fire"
        + @"|100 crit change|High crit chance|chain|Heavy|close-combat|lifesteal)\b|%")]
    private static partial Regex Keywords();
}
