namespace Gravenmoor.Tools.Driving;

/// <summary>The game's own placeholder ads, with ways to make them fail.</summary>
public sealed class FickleAds : IAdNetwork
{
    private readonly PlaceholderAds ads = new();

    /// <summary>While set, no ad is ready and every load fails.</summary>
    public bool SoldOut { get; set; }

    public bool ShowsFail { get; set; }

    /// <summary>What each ad seen earns, as a real network reports it; the placeholder earns nothing.</summary>
    public double Earns { get; set; }

    public void Start(string appKey, Action started, Action<AdImpression> seen) =>
        ads.Start(appKey, started, impression => seen(impression with { Revenue = Earns }));

    public bool IsReady(AdKind kind) => !SoldOut && ads.IsReady(kind);

    public void Load(AdKind kind, Action<bool> done)
    {
        if (SoldOut)
        {
            done(false);
        }
        else
        {
            ads.Load(kind, done);
        }
    }

    public void Show(AdKind kind, Action<AdOutcome> ended)
    {
        if (ShowsFail)
        {
            ended(AdOutcome.Failed);
        }
        else
        {
            ads.Show(kind, ended);
        }
    }
}
