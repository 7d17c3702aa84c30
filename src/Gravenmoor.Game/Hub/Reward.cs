namespace Gravenmoor.Game.Hub;

/// <summary>Amounts of several currencies that are paid together.</summary>
public sealed class Reward
{
    public float crystal;
    public float silver;
    public float essences;
    public float runes;
    public float purpleOpal;
    public float redOpal;

    /// <summary>In the order of the claim popup's icons.</summary>
    private (int Slot, float Amount)[] Shares =>
    [
        (Tag.Crystal, crystal), (Tag.Silver, silver), (Tag.Essences, essences),
        (Tag.Runes, runes), (Tag.P_Opal, purpleOpal), (Tag.R_Opal, redOpal),
    ];

    /// <summary>Credits the wallet and shows the claim popup.</summary>
    public void Pay()
    {
        Credit();
        Show();
    }

    public void Credit()
    {
        foreach (var (slot, amount) in Shares.Where(share => share.Amount > 0))
        {
            CurrencyManager.AddCurrency(slot, amount);
        }
    }

    public void Show() => UIManager.instance.ActivateCurrenciesInOrder(
        [.. Enumerable.Range(0, Shares.Length)], [.. Shares.Select(share => share.Amount)]);
}
