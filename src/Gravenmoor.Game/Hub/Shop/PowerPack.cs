/*
 * Sells the next level of one bonus, with the level kept in the save and the prices in the shop
 * table. Show and Sell both go through Level and IsMaxed, so the card and the sale agree on when
 * the top is reached.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>A lasting bonus in the stages, bought level by level; each level adds ten percent.</summary>
public sealed class PowerPack : LocalPack
{
    private const int PercentPerLevel = 10;

    public required Bonus bonus;
    public required Label packLevel;

    public enum Bonus
    {
        LightDuration,
        Damage,
        Drop,
    }

    private static IReadOnlyList<float> Costs => Packs.Table.PowerPackCosts;

    /// <summary>
    /// Levels are saved from 0 and shown from 1: with ten costs, a saved 9 shows as 10/10 and is
    /// the top.
    /// </summary>
    private bool IsMaxed => Level >= Costs.Count - 1;

    /// <summary>
    /// A reference to the save's field, so that Level++ in Sell changes the save directly.
    /// </summary>
    private ref int Level
    {
        get
        {
            var shop = MainData.Instance.shopData;
            return ref bonus == Bonus.LightDuration ? ref shop.lightduration
                : ref bonus == Bonus.Damage ? ref shop.bonusdamage : ref shop.bonusdrop;
        }
    }

    public override void Show()
    {
        packLevel.Text = $"Level {Math.Min(Level + 1, Costs.Count)}/{Costs.Count}";
        if (IsMaxed)
        {
            packStat.Text = "<color=#00ff00>100%</color>";
            price.Text = "MAXED";
            price.Offer(false);
            return;
        }

        packStat.Text = $"{(Level + 1) * PercentPerLevel}%<color=green>+10%</color>";
        ShowPrice(Costs[Level]);
    }

    protected override void Sell()
    {
        // The top is ruled out first, which also keeps Level within the list of costs before any
        // crystals are taken.
        if (!IsMaxed && Till.TakeCrystals(Costs[Level]))
        {
            Level++;
            MainData.Instance.Save();
            Camp.Sounds?.PlayUISound("LevelUp");
        }
    }
}
