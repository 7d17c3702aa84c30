namespace Gravenmoor.Game.Core;

/// <summary>
/// The wallet, and what a run hands back to the camp. Every change of an amount is saved at once; a debit stops at 0.
/// Until the first fight is over, the wallet reads as empty.
/// </summary>
public sealed partial class CurrencyManager : KeptService<CurrencyManager>
{
    private const float CountSeconds = 0.5f;
    private const float SaleCountSeconds = 0.25f;

    public required CurrencyList currencyList;

    /// <summary>Silver paid for a rune.</summary>
    public required float runesValue;

    /// <summary>Silver paid for an essence: the income stat.</summary>
    public float essencesValue;

    /// <summary>The stage of the present or last combat run, from 0.</summary>
    public int gate;

    // The last run's gains and results. They are never saved.
    public float essencesPerSection;
    public float runesPerSection;
    public float redOpalPerSection;
    public float purpleOpalPerSection;
    public float silverPerSection;
    public int defeated;
    public int defeatedSM;

    /// <summary>How far the last combat run got; 1 is the boss's arena.</summary>
    public float currentDistance;

    /// <summary>The share of its time that the last survival run lasted.</summary>
    public float currentTimeSM;

    private float shownSilver;

    public static CurrencyManager instance => Kept;

    /// <summary>The silver count that the wallet's own animations last showed.</summary>
    public static float x { get => Kept.shownSilver; set => Kept.shownSilver = value; }

    private static PlayerActivity Activity => MainData.Instance.playerActivity;

    public static float GetCurrency(int id) =>
        Activity.isFinishTutorialGamePlay ? MainData.Instance.currencies[id].amount : 0;

    /// <summary>What a slot can spend, and what its counters show: see <see cref="Whole"/>.</summary>
    public static float Spendable(int id) => Whole.Balance(GetCurrency(id));

    /// <summary>Whether a slot can pay a price, as its button shows it.</summary>
    public static bool CanPay(int id, float price) => Spendable(id) >= Whole.Price(price);

    /// <summary>Takes a price, as its button shows it. The caller has seen that it can be paid.</summary>
    public static void Pay(int id, float price) => SubStractCurrency(id, Whole.Price(price));

    public static void AddCurrency(int currencyID, float amount)
    {
        if (Activity.isFinishTutorialGamePlay)
        {
            x = GetCurrency(Tag.Silver);
            Count(currencyID, GetCurrency(currencyID), Change(currencyID, amount), CountSeconds);
        }
    }

    public static void AddCurrencyNoAnimation(int currencyID, float amount) => Change(currencyID, amount);

    public static void AddCurrencyZone(int currencyID, float amount) => Show(currencyID, Change(currencyID, amount));

    public static void SubStractCurrency(int currencyID, float amount) =>
        Count(currencyID, GetCurrency(currencyID), Change(currencyID, -amount), CountSeconds);

    public static void SubStractCurrencyNoAnimation(int currencyID, float amount) => Change(currencyID, -amount);

    public static void SubStractCurrencyZone(int currencyID, float amount)
    {
        Show(currencyID, Change(currencyID, -amount));
        x = GetCurrency(currencyID);
    }

    public static void SetCurrenciesValue(int currencyID, float amount) => Show(currencyID, Store(currencyID, amount));

    public static void PlaySession()
    {
        Activity.playedSession++;
        MainData.Instance.Save();
    }

    public void SetCurrenciesIncomeValue() => essencesValue = StatManager.instance.CurrentIncome;

    /// <summary>
    /// Counts a counter up from <see cref="x"/> with the sound of a sale. The wallet does not change.
    /// </summary>
    public void AddCurrencyAnimation(int currencyID, float amount)
    {
        Camp.Sounds?.PlayBaseSound("Sell", pitched: true);
        Count(currencyID, x, x += amount, SaleCountSeconds);
    }

    /// <summary>Counts a counter, then forgets the run's essences and runes. The wallet does not change.</summary>
    public void AddCurrencyAfterSession(int type, float from, float to) =>
        Count(type, from, to, CountSeconds)?.Then(() => essencesPerSection = runesPerSection = 0);

    /// <summary>
    /// The wallet's share of loading the camp: asks for a rating when it is time, and tallies the last run.
    /// </summary>
    public void OnHubLoaded()
    {
        GrowSlots();
        if (Activity is { defeatBoss: 1, haverating: 0 } && AdsCD.instance.canshowfeedback && Camp.Screen is { } screen)
        {
            screen.ShowUIElement("Rating");
            AnalyticsManager.Instance.LogEventWithOneParam("Popup_Rating_Show_To_User");
            MainData.Instance.Save();
        }

        x = GetCurrency(Tag.Silver);
        LoadCurrencyData();
        Camp.Idle?.Init();
    }

    // Before anything can save, so that no save holds the purse empty.
    protected override void OnKept() => GrowSlots();

    protected override void OnFirstFrame() => OnHubLoaded();

    private void GrowSlots() => MainData.Instance.currencies.GrowTo(currencyList.listofcurrencies.Length);

    private static float Change(int currencyID, float by) =>
        Store(currencyID, MathF.Max(0, GetCurrency(currencyID) + by));

    private static float Store(int currencyID, float amount)
    {
        var slot = MainData.Instance.currencies[currencyID];
        slot.amount = float.IsFinite(amount) ? amount : slot.amount;
        MainData.Instance.Save();
        return slot.amount;
    }

    private static void Show(int currencyID, float value) => Camp.Screen?.UpdateCurrencyUIText(currencyID, value);

    private static Tween? Count(int currencyID, float from, float to, float seconds) =>
        Camp.Screen is null ? null : Kept.Owner.TweenValue(from, to, seconds, value => Show(currencyID, value));
}
