/*
 * Fills one upgrade line from a table of levels: the caller's selector picks which figure of a row
 * is shown, and the price of the next level is read from the current level's own row.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>One of the generator's two upgrade lines on its panel.</summary>
public sealed class IdleUpgrade : Component
{
    public required Label currentStat;
    public required SceneObject arrow;
    public required Label nextStat;
    public required Button Upgrade_bttn;
    public required Label Upgrade_price;

    public void Show(IReadOnlyList<EssencesIdle> levels, int level, Func<EssencesIdle, float> value)
    {
        var row = levels[level];
        var maxed = level == levels.Count - 1;
        currentStat.Text = $"{value(row)}";
        Upgrade_bttn.Usable = arrow.Active = nextStat.Owner.Active = !maxed;
        Upgrade_price.Offer(!maxed && row.HasEnoughCurrency);
        // The last row has no successor, so leaving here keeps the index level + 1 in range.
        if (maxed)
        {
            currentStat.Color = PriceLook.Maxed;
            Upgrade_price.Text = "MAXED";
            return;
        }

        nextStat.Text = $"{value(levels[level + 1])}";
        // A zero price gives no part: 0 silver and 5 runes shows the runes alone, and two zeros
        // read FREE.
        string[] prices = [.. Price(row.SilverPrice, "Silver"), .. Price(row.RunePrice, "Rune")];
        Upgrade_price.Text = prices.Length == 0 ? "FREE" : string.Join(' ', prices);
    }

    private static string[] Price(float amount, string icon) =>
        amount > 0 ? [$"{amount} <sprite name=\"{icon}\">"] : [];
}
