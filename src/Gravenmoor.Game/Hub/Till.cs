namespace Gravenmoor.Game.Hub;

/// <summary>How the camp's sellers take a price, and turn down a buyer who is short of it.</summary>
internal static class Till
{
    public static bool HasCrystals(float price) => CurrencyManager.CanPay(Tag.Crystal, price);

    /// <summary>Takes the price, or says that it is not there.</summary>
    public static bool TakeCrystals(float price)
    {
        if (!HasCrystals(price))
        {
            Refuse("Not Enough Crystal");
            return false;
        }

        CurrencyManager.Pay(Tag.Crystal, price);
        return true;
    }

    public static void Refuse(string reason)
    {
        Camp.Sounds?.PlayUISound("NotEnoughMoney");
        Camp.Screen?.ShowPopup(reason, 1);
    }
}
