namespace Gravenmoor.Game.Core;

/// <summary>
/// The run of the app itself: loads the save and saves it on quitting, turns the day over, measures the time away and
/// paces the interstitials.
/// </summary>
public sealed class AdsCD : KeptService<AdsCD>
{
    public const int DailyChances = 3;
    public const int DailyExplorations = 2;

    private const int FrameRate = 60;

    /// <summary>On the very first run, the seconds before the interstitial timer starts.</summary>
    public float SafePeriod;

    /// <summary>Seconds between interstitials, until the remote key replaces it.</summary>
    public float InterCD;

    public bool canHaveAds;
    public float currentInterTime;
    public bool firstPlay;

    /// <summary>A battle portal was entered in this run.</summary>
    public bool isInGame;

    /// <summary>Seconds that the player was away.</summary>
    public double idleTime;

    public string lastLogin = "";
    public bool canshowfeedback;
    public bool isPlanB;

    /// <summary>The day changed, and the daily missions have not taken note yet.</summary>
    public bool newDay;

    private DateTime? refilledOn;

    /// <summary>
    /// The time away and the day have been judged, by a clock that can be trusted: until then nothing that depends on
    /// them may be credited, nor the last-seen stamp written.
    /// </summary>
    public bool HasJudged { get; private set; }

    public static AdsCD instance => Kept;

    private static PlayerActivity Activity => MainData.Instance.playerActivity;

    private static WorldTimeAPI Clock => WorldTimeAPI.Instance;

    /// <summary>
    /// Shows an interstitial if one is due. The callback always runs: when it closes, or else at once.
    /// </summary>
    public void ShowAdsInterstitial(Action? callback = null)
    {
        if (currentInterTime >= InterCD)
        {
            currentInterTime = 0;
            AdsManager.Instance.ShowInterstitial(callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>
    /// Refills the day's counters when a later date has come. Within a run, a clock that steps back (the time service
    /// answering after the machine's clock was used) never turns a day again.
    /// </summary>
    public void CheckNewDay()
    {
        if (HasJudged && Clock.Currentdatetime.Date > refilledOn)
        {
            TurnTheDay();
        }
    }

    protected override void OnKept()
    {
        World.Clock.TargetFrameRate = FrameRate;
        MainData.Instance.Load();
    }

    protected override void OnFirstFrame()
    {
        firstPlay = Activity.firstPlay == 0;
        Activity.firstPlay = 1;
        JudgeOnceSettled();
        MainData.Instance.Save();
        AskForRemoteKeys();
    }

    // Each scene brings a bus of its own.
    protected override void OnSceneLoaded() =>
        World.Slots.Find<Observer>()?.AddObserver(EventName.LoseGame, DefeatedCount);

    protected override void OnFrame()
    {
        if (!firstPlay)
        {
            canHaveAds = true;
        }
        else if (SafePeriod > 0)
        {
            SafePeriod -= World.Clock.RealDelta;
            canHaveAds = SafePeriod <= 0;
        }

        if (canHaveAds)
        {
            currentInterTime += World.Clock.RealDelta;
        }

        JudgeOnceSettled();
        CheckNewDay();
    }

    protected override void OnAppQuit() => MainData.Instance.Save();

    private static void DefeatedCount(object? data) => MainData.Instance.shopData.defeatedCount++;

    /// <summary>
    /// Measures the time away and turns the day, once in a run, as soon as the clock can be trusted. The day only turns
    /// forward: a refill stamped later than today, by a clock that was ahead, holds until today passes it, so setting
    /// the clock to and fro refills nothing. Only a stamp far beyond belief gives way to today, without a refill.
    /// </summary>
    private void JudgeOnceSettled()
    {
        if (HasJudged || !Clock.IsSettled)
        {
            return;
        }

        HasJudged = true;
        MeasureTimeAway();
        var today = Clock.Currentdatetime.Date;
        var refilled = WorldTimeAPI.TryParse(Activity.loginDay);
        if (refilled is null || refilled.Value.Date < today)
        {
            TurnTheDay();
        }
        else if (Clock.IsFarAhead(refilled.Value))
        {
            refilledOn = today;
            Activity.loginDay = Clock.Stamp;
        }
        else
        {
            refilledOn = refilled.Value.Date;
        }

        MainData.Instance.Save();
    }

    private void TurnTheDay()
    {
        refilledOn = Clock.Currentdatetime.Date;
        newDay = canshowfeedback = true;
        var (activity, shop) = (Activity, MainData.Instance.shopData);
        activity.loginDay = Clock.Stamp;
        activity.spinCount = activity.rewardBooster = activity.rewardChest = DailyChances;
        activity.rewardSilver = activity.paidExplore = DailyChances;
        activity.explore = DailyExplorations;
        shop.dailyDealPopup = shop.powerupDealPopup = 0;
        shop.firstTimeofTheday = false;
        MainData.Instance.Save();
    }

    /// <summary>
    /// The time away runs from the last-seen stamp to now, and is none for a stamp in the future. The camp keeps the
    /// stamp from going back, so that a clock that was ahead pays no time twice; one far beyond belief is dropped.
    /// </summary>
    private void MeasureTimeAway()
    {
        if (WorldTimeAPI.TryParse(Activity.date) is { } seen && !Clock.IsFarAhead(seen))
        {
            idleTime = Clock.SecondsSince(Activity.date);
        }
        else
        {
            Activity.date = Clock.Stamp;
        }

        lastLogin = Activity.date;
    }

    private void AskForRemoteKeys()
    {
        AnalyticsManager.Instance.GetValueRemoteAsync("InterstitialCooldown", value => InterCD = value.Number);
        AnalyticsManager.Instance.GetValueRemoteAsync("AdsABTesting", value =>
        {
            isPlanB = value.Flag;
            World.Log.Information("Ostrova isPlanB: {PlanB:l}", isPlanB.ToString());
        });
    }
}
