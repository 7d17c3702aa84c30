namespace Gravenmoor.Game.Hub;

/// <summary>The tutorial's tasks that the upgrade popups take part in.</summary>
internal static class Lessons
{
    public const int LightLamp = 3;
    public const int BuyLamp = 6;
    public const int BuyPower = 7;
    public const int UnlockBase = 10;
    public const int SeeStats = 11;
    public const int NewWeapon = 12;

    public static bool IsDone(int task) => MainData.Instance.tasks.ElementAtOrDefault(task) is { isDone: true };

    /// <summary>The task before it is done, and it is not.</summary>
    public static bool IsDue(int task) => IsDone(task - 1) && !IsDone(task);

    /// <summary>Marks a task done and makes the next the one to resume.</summary>
    public static void Finish(int task)
    {
        MainData.Instance.tasks.GrowTo(task + 1)[task].isDone = true;
        MainData.Instance.playerActivity.lastTask = task + 1;
        MainData.Instance.Save();
    }

    /// <summary>
    /// A lesson locks its popup until something is bought, so a player who spent the silver elsewhere is given what
    /// is missing.
    /// </summary>
    public static void CoverPrice(int task, float price)
    {
        if (IsDue(task) && CurrencyManager.GetCurrency(Tag.Silver) < price)
        {
            CurrencyManager.SetCurrenciesValue(Tag.Silver, price);
        }
    }
}
