/*
 * Presents the stat rows, the balances and the day's roulette spins. OnFirstFrame wires the
 * buttons and gives each row its stat, and OnSwitchedOn repaints whenever the popup opens.
 * ShowSpins swaps the spin feature for a countdown once the spins are used up, and OnFrame keeps
 * that countdown running. Both spin buttons ask MaySpin before StatManager starts the roulette.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The popup that sells speed, health and income, and offers the day's spins of the roulette.</summary>
public sealed class UpgradeStatList : Component, IHubPanel, IStatPopup, IDailyView
{
    public required List<StatTag> statTag;
    public required Label gemText;
    public required Label silverText;
    public required Button buyGem;
    public required Button buySilver;
    public required SceneObject spinFeature;
    public required Label spinCount;
    public required Label countDownBox;
    public required Button freeSpin;
    public required Button Spin;
    public required Label spinPrice;

    /// <summary>
    /// The seconds last written to the countdown; null makes the next frame write it whatever the
    /// time is.
    /// </summary>
    private int? shownSecond;

    public static UpgradeStatList instance => World.Current.Slots.Get<UpgradeStatList>();

    public IReadOnlyList<IStatRow> Rows => statTag;

    private static PlayerActivity Activity => MainData.Instance.playerActivity;

    public static TimeSpan GetTimeRemainingUntilMidnight(DateTime now) => WorldTimeAPI.UntilMidnight(now);

    /// <summary>
    /// Three hours, five minutes and nine seconds give "03:05:09". The format has no place for
    /// days, so a span of 24 hours or more would lose them.
    /// </summary>
    public static string ConvertTime(TimeSpan span) => span.ToString(@"hh\:mm\:ss");

    public void Enlist()
    {
        World.Slots.Set(this);
        World.Slots.Set<IStatPopup>(this);
    }

    public void IniCurrencies()
    {
        UIManager.ShowBalance(gemText, Tag.Crystal);
        UIManager.ShowBalance(silverText, Tag.Silver);
        spinPrice.Offer(CurrencyManager.CanPay(Tag.Crystal, StatManager.instance.amount));
    }

    public void ShowSpins(string counter, bool anyLeft)
    {
        spinCount.Text = counter;
        spinFeature.Active = anyLeft;
        // Also the switch for the countdown: OnFrame does nothing while this box is inactive.
        countDownBox.Owner.Active = !anyLeft;
    }

    public void ShowNewDay() => ShowSpinsLeft();

    protected override void OnSwitchedOn()
    {
        AnalyticsManager.Instance.LogEventWithOneParam("Feature_Popup_Stat_Upgrade");
        if (Lesson.UpgradeStat.IsDue)
        {
            FinishTutorial();
        }

        ShowSpinsLeft();
        IniCurrencies();
        StatManager.instance.PriceCheck();
    }

    protected override void OnFirstFrame()
    {
        // Before the prologue is finished the buttons get no handlers here and the rows no stat.
        if (Activity.finishPrologue != 1)
        {
            return;
        }

        buyGem.OnClick += UIManager.instance.ShowShop;
        buySilver.OnClick += UIManager.instance.ShowShop;
        freeSpin.OnClick += SpinForAd;
        Spin.OnClick += SpinForCrystals;
        spinPrice.Text = $"<sprite=0> {StatManager.instance.amount}";
        for (var row = 0; row < statTag.Count; row++)
        {
            // Rows lie one behind the stat table: row 0 presents stats[1], row 1 presents
            // stats[2]. stats[0] gets no row, and statTag must keep the table's order.
            statTag[row].Present(StatManager.instance.playerStat.stats[row + 1]);
        }
    }

    protected override void OnFrame()
    {
        if (Activity.finishPrologue != 1 || !countDownBox.Owner.Active)
        {
            return;
        }

        var left = GetTimeRemainingUntilMidnight(WorldTimeAPI.Instance.Currentdatetime);
        // Frames come many times a second, so the text is rebuilt only when the seconds change, as
        // from 03:05:09 to 03:05:08.
        if (left.Seconds != shownSecond)
        {
            shownSecond = left.Seconds;
            countDownBox.Text = ConvertTime(left);
        }
    }

    private static void FinishTutorial()
    {
        Activity.finishTutorial = 1;
        Tutorials.instance?.HideArrow();
        Tutorials.instance?.Gate1.Active = true;
        Lesson.UpgradeStat.Finish("Base_Tutorial_Step_12_Finish_Upgrade_Stats");
    }

    private static bool MaySpin()
    {
        // Only a used-up count is explained to the player; a roulette that is already turning
        // refuses in silence.
        if (Activity.spinCount <= 0)
        {
            UIManager.instance.ShowPopup("Comeback next day", 1);
        }

        // A spin that starts during another is dropped, and its ad would have been watched for nothing.
        return Activity.spinCount > 0 && !StatManager.instance.isRoulette;
    }

    private static void SpinForAd()
    {
        if (MaySpin())
        {
            // The spin starts from the callback handed to ShowReward, not from the press, and asks
            // for no crystals because the ad takes their place.
            AdsManager.Instance.ShowReward(() =>
            {
                AnalyticsManager.Instance.LogEventWithOneParam("Ads_Reward_Random_Stat");
                StatManager.instance.StartRoulette(requireGem: false);
            });
        }
    }

    private static void SpinForCrystals()
    {
        if (MaySpin())
        {
            AnalyticsManager.Instance.LogEventWithOneParam("Random_Stat");
            // MaySpin has looked at the count and the running roulette, not at the crystals;
            // requireGem marks this spin as the one that costs them.
            StatManager.instance.StartRoulette(requireGem: true);
        }
    }

    private void ShowSpinsLeft()
    {
        shownSecond = null;
        // A count below zero is shown as 0, and counts as none left.
        ShowSpins($"{Math.Max(0, Activity.spinCount)}/{AdsCD.DailyChances}", Activity.spinCount > 0);
    }
}
