namespace Ostrova;

/// <summary>The game's only way to ads. It keeps one of each kind ready, and reports shows and revenue.</summary>
public sealed class AdsManager : KeptService<AdsManager>
{
    public required Notice popupNoAdsAvailable;
    public required SceneObject popupCheckInternet;

    /// <summary>Whether the player is told when the machine is on no network.</summary>
    public bool CheckInternetAvailable;

    public float timeCheckInternetAvailable = 2;

    public static AdsManager Instance => Kept;

    /// <summary>
    /// An ad covers the game. Game time stands still by itself; countdowns on real time must look here.
    /// </summary>
    public bool IsShowing { get; private set; }

    public bool isRewardAvailable => Network.IsReady(AdKind.Reward);

    public bool IsInterstitialAvailable =>
        MainData.Instance.playerActivity.isRemoveAds != 1 && Network.IsReady(AdKind.Interstitial);

    private static IAdNetwork Network => GameServices.Current.Ads;

    private AdSupply Rewards => field ??= new AdSupply(AdKind.Reward, Network, this);

    private AdSupply Interstitials => field ??= new AdSupply(AdKind.Interstitial, Network, this);

    /// <summary>Runs the reward once an ad was watched to its end. With no ad to show, a notice says so.</summary>
    public void ShowReward(Action reward)
    {
        if (IsShowing)
        {
            return;
        }

        if (!isRewardAvailable)
        {
            popupNoAdsAvailable.Show();
            return;
        }

        Show(AdKind.Reward, Rewards, outcome =>
        {
            if (outcome == AdOutcome.Watched)
            {
                AdsCD.instance.currentInterTime = 0;
                reward();
            }
            else if (outcome == AdOutcome.Failed)
            {
                popupNoAdsAvailable.Show();
            }
        });
    }

    /// <summary>The callback always runs: when the ad closes, or at once if none can be shown.</summary>
    public void ShowInterstitial(Action? callback = null)
    {
        if (IsShowing || !IsInterstitialAvailable)
        {
            callback?.Invoke();
            return;
        }

        AnalyticsManager.Instance.LogEventWithOneParam("Ads_Interstitial_Show");
        Show(AdKind.Interstitial, Interstitials, outcome =>
        {
            if (outcome != AdOutcome.Failed)
            {
                AdsCD.instance.currentInterTime = 0;
            }

            callback?.Invoke();
        });
    }

    protected override void OnFirstFrame()
    {
        Network.Start(GameServices.Current.Settings.AdKey, LoadFirstAds, ReportRevenue);
        Run(WatchConnection());
    }

    private static void ReportRevenue(AdImpression seen) =>
        AnalyticsRecord.Send(AnalyticsRecord.Revenue, seen.Source, new()
        {
            ["revenue"] = AnalyticsRecord.Text(seen.Revenue),
            ["currency"] = "USD",
            ["network"] = seen.Network,
            ["unit"] = seen.Unit,
            ["placement"] = seen.Placement,
        });

    private void LoadFirstAds()
    {
        World.Log.Information("The ad network is ready");
        Interstitials.Load();
        Rewards.Load();
    }

    private void Show(AdKind kind, AdSupply supply, Action<AdOutcome> ended)
    {
        IsShowing = true;
        AnalyticsRecord.Send(AnalyticsRecord.Attribution, GameServices.Current.Settings.AttributionToken, []);
        Network.Show(kind, outcome =>
        {
            IsShowing = false;
            supply.Load();
            ended(outcome);
        });
    }

    private IEnumerable<Wait> WatchConnection()
    {
        while (true)
        {
            yield return Wait.RealSeconds(timeCheckInternetAvailable);
            popupCheckInternet.Active = CheckInternetAvailable && !GameServices.Current.Web.IsReachable;
        }
    }
}
