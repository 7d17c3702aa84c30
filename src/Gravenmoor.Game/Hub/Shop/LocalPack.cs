namespace Gravenmoor.Game.Hub;

/// <summary>A card of the shop that is paid for in crystals, or not at all.</summary>
public abstract class LocalPack : Component
{
    public required Label price;
    public required Label packStat;

    /// <summary>Writes the card from the save and the wallet.</summary>
    public abstract void Show();

    public void Buy()
    {
        Sell();
        InAppPackManager.instance?.ShowCards();
        InAppPackManager.RefreshPopups();
    }

    protected abstract void Sell();

    protected void ShowPrice(float crystals)
    {
        price.Text = $"<sprite=0>  {Whole.Price(crystals)}";
        price.Offer(Till.HasCrystals(crystals));
    }
}
