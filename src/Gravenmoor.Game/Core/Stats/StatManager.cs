namespace Gravenmoor.Game.Core;

/// <summary>
/// Turns saved levels into the hunter's values, sells levels, and carries a few flags between scenes.
/// </summary>
public sealed partial class StatManager : KeptService<StatManager>
{
    private const float ToastSeconds = 1;

    public required PlayerStat playerStat;

    /// <summary>The price of a roulette spin in crystals.</summary>
    public required int amount;

    public bool isRoulette;
    public bool isWinExplore;
    public bool isExplore;
    public float CurrentLight;
    public float CurrentSpeed;
    public float CurrentHealth;
    public float CurrentIncome;

    /// <summary>The scene of the run that the player last came back from.</summary>
    public int lastSceneIndex;

    private readonly StatRows rows = new();

    public static StatManager instance => Kept;

    public float ValueOf(int type) => playerStat.stats[type].ValueAt(Saved(type).level);

    /// <summary>What the next level of a stat costs.</summary>
    public float PriceOf(int type) => playerStat.stats[type].PriceAt(Saved(type).costLevel);

    public void LoadData()
    {
        GrowLevels();
        IniStat();
    }

    /// <summary>Works out the values from the levels, and hands them to the wallet and the hunter.</summary>
    public void IniStat()
    {
        CurrentLight = ValueOf(Stat.Light);
        CurrentSpeed = ValueOf(Stat.Speed);
        CurrentHealth = ValueOf(Stat.Health);
        CurrentIncome = ValueOf(Stat.Income);
        CurrencyManager.instance.SetCurrenciesIncomeValue();
        Camp.Player?.InitializePlayerStat();
    }

    /// <summary>Buys a level of speed, health or income, or tells the player why not.</summary>
    public void Upgrade(int type)
    {
        if (isRoulette || !TryPay(type))
        {
            return;
        }

        Camp.StatPopup?.IniCurrencies();
        rows.PulseBought(type);
        RaiseLevel(type);
        Missions.Complete(Missions.UpgradeHunter);
        MainData.Instance.Save();
        Camp.DailyBoard?.CheckTask();
        AnalyticsManager.Instance.LogEventWithOneParam($"StatUpgrade_Stat_{type}");
    }

    /// <summary>Takes the price of a stat's next level. The caller has seen that it is there.</summary>
    public void PayForLevel(int type)
    {
        var price = PriceOf(type);
        CurrencyManager.Pay(Tag.Silver, price);
        AnalyticsManager.Instance.LogEventWithParameter(
            "Silver_Spent_PlayerStat", new() { ["Type"] = type, ["Amount"] = price });
    }

    /// <summary>Raises a stat by a level, and its price until that reaches the cap. The caller saves.</summary>
    public void GainLevel(int type)
    {
        Saved(type).level++;
        if (PriceOf(type) < playerStat.stats[type].maxCost)
        {
            Saved(type).costLevel++;
        }

        IniStat();
    }

    /// <summary>Colours the popup's rows by what the player can afford.</summary>
    public void PriceCheck()
    {
        for (var type = Stat.Speed; type <= Stat.Income; type++)
        {
            StatRows.ShowAffordable(type, CurrencyManager.CanPay(Tag.Silver, PriceOf(type)));
        }
    }

    // Before anything can save, so that no save holds the stats empty.
    protected override void OnKept() => GrowLevels();

    protected override void OnFirstFrame() => LoadData();

    private void GrowLevels() => MainData.Instance.stats.GrowTo(playerStat.stats.Length);

    private static _Stat Saved(int type) => MainData.Instance.stats[type];

    private static void Toast(string text) => Camp.Screen?.ShowPopup(text, ToastSeconds);

    private bool TryPay(int type)
    {
        var stat = playerStat.stats[type];
        if (Saved(type).level >= stat.maxLevel)
        {
            Toast($"{stat.name} Maxed");
            return false;
        }

        if (!CurrencyManager.CanPay(Tag.Silver, PriceOf(type)))
        {
            Toast("Not Enough Silver");
            Camp.Sounds?.PlayUISound("NotEnoughMoney");
            return false;
        }

        Camp.Sounds?.PlayUISound("Click");
        PayForLevel(type);
        return true;
    }

    private void RaiseLevel(int type)
    {
        GainLevel(type);
        StatRows.Show(playerStat.stats[type], Saved(type));
        PriceCheck();
    }
}
