/*
 * Shows the generator's store, the player's balances and the upgrade prices, and passes claims and
 * upgrades on to IdleSystem. Each action goes through ThenRefresh, which acts first and then
 * redraws from the saved state, so the panel keeps no figures of its own.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The generator's panel: what is in the store, and the two upgrade lines.</summary>
public sealed class IdlePanel : Component
{
    public required Label CurrentEssenciesAmount;
    public required Gauge EssenciesSlider;
    public required Label EssencesText;
    public required Label SilverText;
    public required Label RunesText;
    public required IdleUpgrade rateLine;
    public required IdleUpgrade storeLine;

    private static IdleSystem Generator => IdleSystem.instance;

    public void Claim() => ThenRefresh(Generator.Claim);

    public void Upgrade() => ThenRefresh(Generator.Upgrade);

    public void UpgradeStorage() => ThenRefresh(Generator.UpgradeStorage);

    public void UpdateIdleEssenciesAmount()
    {
        EssenciesSlider.Max = Generator.Storage;
        EssenciesSlider.Value = IdleSystem.Stored;
        // The amount is rounded for show only: 59.6 stored reads as 60.
        CurrentEssenciesAmount.Write($"{IdleSystem.Stored:0}/{Generator.Storage}");
    }

    public void UpdateCureenciesText()
    {
        UIManager.ShowBalance(EssencesText, Tag.Essences);
        UIManager.ShowBalance(SilverText, Tag.Silver);
        UIManager.ShowBalance(RunesText, Tag.Runes);
    }

    public void PriceCheck()
    {
        var levels = MainData.Instance.idleLevel;
        // Both lines read the same table, each at its own level and from its own column.
        rateLine.Show(Generator.table.Levels, levels.idlelevel, row => row.generator);
        storeLine.Show(Generator.table.Levels, levels.idlestoragelevel, row => row.storage);
    }

    public void ShowPrices()
    {
        UpdateCureenciesText();
        PriceCheck();
    }

    protected override void OnSwitchedOn() => ShowPrices();

    private void ThenRefresh(Action act)
    {
        act();
        // Init redraws the store through UpdateIdleEssenciesAmount, which ShowPrices leaves out.
        Camp.Idle?.Init();
        ShowPrices();
    }
}
