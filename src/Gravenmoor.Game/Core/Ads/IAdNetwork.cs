namespace Gravenmoor.Game.Core;

public enum AdKind
{
    Reward,
    Interstitial,
}

public enum AdOutcome
{
    Failed,
    ClosedEarly,
    Watched,
}

/// <summary>An ad was seen, and earned so many US dollars.</summary>
public sealed record AdImpression(string Source, string Network, string Unit, string Placement, double Revenue);

/// <summary>Whoever supplies and shows the ads. It calls back on the game's thread, at once or later.</summary>
public interface IAdNetwork
{
    void Start(string appKey, Action started, Action<AdImpression> seen);

    bool IsReady(AdKind kind);

    /// <summary>Calls back with whether an ad is now ready.</summary>
    void Load(AdKind kind, Action<bool> done);

    /// <summary>Uses up the ad that is ready.</summary>
    void Show(AdKind kind, Action<AdOutcome> ended);
}
