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

    /// <summary>Credits the wallet and shows the claim popup.</summary>
    public void Pay()
    {
        // In the order of the claim popup's icons.
        int[] slots = [Tag.Crystal, Tag.Silver, Tag.Essences, Tag.Runes, Tag.P_Opal, Tag.R_Opal];
        float[] amounts = [crystal, silver, essences, runes, purpleOpal, redOpal];
        foreach (var (slot, amount) in slots.Zip(amounts).Where(share => share.Second > 0))
        {
            CurrencyManager.AddCurrency(slot, amount);
        }

        UIManager.instance.ActivateCurrenciesInOrder([.. Enumerable.Range(0, slots.Length)], [.. amounts]);
    }
}
