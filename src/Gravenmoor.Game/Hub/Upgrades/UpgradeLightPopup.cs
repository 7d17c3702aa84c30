/*
 * Sells lamp levels for silver and shows how long the lamp burns. OnSwitchedOn repaints the ring,
 * balances, price and duration from saved data. UpdateLightLevel decides whether a sale may go
 * ahead; Buy then pays, raises the level, repaints, saves and moves the ring on. Until the
 * UpgradeLamp lesson is done, the popup shows a cold lamp and no price.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>Sells levels of the lamp. Its ring fills by a tenth with each, and flares and empties when full.</summary>
public sealed partial class UpgradeLightPopup : Component, IHubPanel
{
    public required Button closeButton;
    public required Label time;
    public required Image upgradeButton;
    public required Label cost;
    public required Label crystalText;
    public required Label silverText;
    public required Label levelText;
    public required Label gainText;
    public required Particles upgradeFX;

    public static UpgradeLightPopup Instance => World.Current.Slots.Get<UpgradeLightPopup>();

    private static Stat Light => StatManager.instance.playerStat.stats[Stat.Light];

    private static _Stat Saved => MainData.Instance.stats[Stat.Light];

    private static float Price => StatManager.instance.PriceOf(Stat.Light);

    private static bool IsMaxed => Saved.level >= Light.maxLevel;

    private static bool CanPay => CurrencyManager.CanPay(Tag.Silver, Price);

    public void Enlist() => World.Slots.Set(this);

    public void UpdateLightLevel()
    {
        // Comes before the other checks, so neither a lack of silver nor an unfinished ring can
        // turn the lesson's press away.
        if (Lesson.UpgradeLamp.IsDue)
        {
            FinishLightingLesson();
            return;
        }

        if (!canUpgrade)
        {
            return;
        }

        if (IsMaxed)
        {
            UIManager.instance.ShowPopup("Light Duration Maxed", 1);
        }
        else if (!CanPay)
        {
            Till.Refuse("Not Enough Silver");
        }
        else if (!finishFill)
        {
            // Reached only with silver in hand and a level left to buy. While a full ring is
            // flaring, the press is dropped without a message.
            Buy();
        }
    }

    public void InitCurrencies()
    {
        UIManager.ShowBalance(crystalText, Tag.Crystal);
        UIManager.ShowBalance(silverText, Tag.Silver);
    }

    public void InitCost() => ShowCost(Stat.PriceLabel(Price));

    public void InitTime()
    {
        var isLit = Lesson.UpgradeLamp.IsDone;
        time.Text = isLit ? $"{Stat.ValueLabel(Light.ValueAt(Saved.level))}sec" : "0";
        levelText.Text = $"Level {Saved.level}";
        gainText.Text = !isLit ? "Your lamp is still cold"
            : IsMaxed ? "It can burn no longer"
            : $"Next level <color=green>+{Stat.ValueLabel(Light.increasePerUpgrade)}sec</color>";
    }

    public void PriceCheck()
    {
        if (!Lesson.UpgradeLamp.IsDone)
        {
            cost.Text = "UPGRADE";
            return;
        }

        cost.Offer(CanPay && !IsMaxed);
    }

    protected override void OnSwitchedOn()
    {
        AnalyticsManager.Instance.LogEventWithOneParam("Feature_Popup_Light_Upgrade");
        InitProgressBar();
        InitCurrencies();
        // InitCost must run before PriceCheck, which replaces the price with "UPGRADE" while the
        // lamp lesson is unfinished. Buy keeps the same order.
        InitCost();
        InitTime();
        PriceCheck();
        StartLessons();
    }

    protected override void OnSwitchedOff()
    {
        RestRing();
        closeButton.Usable = true;
    }

    /// <summary>
    /// At the top level the label passed in is ignored, so a price for a level that cannot be
    /// bought is not shown.
    /// </summary>
    private void ShowCost(string label) => cost.Text = IsMaxed ? "MAXED" : label;

    private void Buy()
    {
        AudioManager.instance.PlayUISound("LevelUp");
        upgradeFX.Play();
        // Paid while the level is still the one that UpdateLightLevel checked the price for; the
        // level goes up only afterwards.
        StatManager.instance.PayForLevel(Stat.Light);
        StatManager.instance.GainLevel(Stat.Light);
        if (Lesson.UpgradeLamp_2.IsDue)
        {
            FinishBuyingLesson();
        }

        // From here on the labels read the raised level and the reduced balance, so none of this
        // may move above GainLevel.
        InitCurrencies();
        InitTime();
        Pulse(time.Owner);
        ShowCost(Stat.PriceLabel(Price));
        PriceCheck();
        MainData.Instance.Save();
        AnalyticsManager.Instance.LogEventWithOneParam("StatUpgrade_Stat_0");
        // Works out the ring from the saved level, so it too has to follow GainLevel: a purchase
        // that reaches 20 fills the ring and holds back the next sale.
        AdvanceRing();
        Pulse(lamp);
    }
}
