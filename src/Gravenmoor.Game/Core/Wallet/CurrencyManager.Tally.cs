namespace Gravenmoor.Game.Core;

// What the last run is worth to the daily missions, and whether it gets a report.
public sealed partial class CurrencyManager
{
    /// <summary>The preference that is 1 once plan B has begun to show interstitials.</summary>
    public const string PrecheckInterstitial = nameof(PrecheckInterstitial);

    private const int SessionsWithoutAds = 6;

    /// <summary>The last run's counter for a kind of gain.</summary>
    public ref float Gained(RunGain kind)
    {
        switch (kind)
        {
            case RunGain.Essences:
                return ref essencesPerSection;
            case RunGain.Runes:
                return ref runesPerSection;
            case RunGain.PurpleOpals:
                return ref purpleOpalPerSection;
            case RunGain.RedOpals:
                return ref redOpalPerSection;
            default:
                return ref silverPerSection;
        }
    }

    /// <summary>
    /// Credits the last run to the daily missions and opens its report. The counters are left short of the run's
    /// gains, for the report's claim to fly them in.
    /// </summary>
    public void LoadCurrencyData()
    {
        World.Log.Information("Load Currency Data");
        if (Activity is { finishPrologue: 1, finishTutorial: 0 })
        {
            ShowBalances(Tag.Essences, Tag.Crystal, Tag.Silver, Tag.P_Opal, Tag.R_Opal);
        }

        if (!Activity.KnowsTheCamp)
        {
            return;
        }

        Missions.Advance(Missions.Enemies, defeated);
        (killsToReport, defeated) = (defeated, 0);
        MainData.Instance.Save();
        if (Camp.Report is not { } report)
        {
            return;
        }

        CreditPendingCrystals();
        ShowBalances(Tag.Crystal, Tag.Silver);
        var wonExploration = SettleExploration();
        if (essencesPerSection <= 0 && silverPerSection <= 0)
        {
            // With no report there is no claim, and the counters would stay short.
            ForgetPickups();
        }

        if (essencesPerSection > 0)
        {
            Missions.Advance(Missions.Essences, essencesPerSection);
            MainData.Instance.Save();
            OpenWhenDue(report, countsAd: !wonExploration);
        }

        ListGains(report);
        if (silverPerSection > 0)
        {
            report.Open();
        }
    }

    private static void ShowBalances(params ReadOnlySpan<int> currencyIDs)
    {
        foreach (var currencyID in currencyIDs)
        {
            Show(currencyID, GetCurrency(currencyID));
        }
    }

    private static void CreditPendingCrystals()
    {
        if (GetCurrency(Tag.PendingCrystal) is > 0 and var pending)
        {
            AddCurrency(Tag.Crystal, pending);
            Store(Tag.PendingCrystal, 0);
        }
    }

    /// <summary>Ends the exploration, if the last run was one, and tells whether it was won.</summary>
    private bool SettleExploration()
    {
        var stats = StatManager.instance;

        // The win stays marked until the next combat run, so on its own it may be old news.
        var won = stats.isWinExplore && (stats.isExplore || essencesPerSection > 0);
        if (won)
        {
            Activity.explore = Math.Max(0, Activity.explore - 1);
            Missions.Complete(Missions.Exploration);
            MainData.Instance.Save();
        }
        else if (stats.isExplore)
        {
            // An exploration pays only when its boss falls.
            ForgetPickups();
        }

        stats.isExplore = false;
        return won;
    }

    private void ForgetPickups() => essencesPerSection = runesPerSection = purpleOpalPerSection = redOpalPerSection = 0;

    private void ListGains(IBattleReport report)
    {
        foreach (var kind in Enum.GetValues<RunGain>())
        {
            var gain = MathF.Max(0, Gained(kind));
            Show(kind.Slot, GetCurrency(kind.Slot) - gain);
            if (gain > 0)
            {
                report.ShowRow(kind);
            }
        }
    }

    private void OpenWhenDue(IBattleReport report, bool countsAd)
    {
        if (!IsAdDue())
        {
            report.Open();
            return;
        }

        AdsCD.instance.ShowAdsInterstitial(() =>
        {
            if (countsAd && !AdsCD.instance.isPlanB)
            {
                MainData.Instance.shopData.interAdsCount++;
            }

            Camp.Report?.Open();
        });
    }

    private bool IsAdDue()
    {
        if (Activity.playedSession < SessionsWithoutAds)
        {
            return false;
        }

        if (!AdsCD.instance.isPlanB)
        {
            return true;
        }

        // Plan B spares the player until a run beyond the first stage.
        if (MainData.Instance.gates is not [{ isComplete: true }, ..])
        {
            return false;
        }

        if (gate > 0)
        {
            World.Preferences.Set(PrecheckInterstitial, 1);
        }

        return World.Preferences.Number(PrecheckInterstitial) == 1;
    }
}
