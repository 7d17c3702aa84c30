namespace Gravenmoor.Game.Core;

/// <summary>Stands in for an ad network: it always has an ad, which is a card of our own and earns nothing.</summary>
public sealed class PlaceholderAds : IAdNetwork
{
    private const string Name = "placeholder";

    private readonly HashSet<AdKind> ready = [];
    private Action<AdImpression>? report;

    public void Start(string appKey, Action started, Action<AdImpression> seen)
    {
        report = seen;
        started();
    }

    public bool IsReady(AdKind kind) => ready.Contains(kind);

    public void Load(AdKind kind, Action<bool> done)
    {
        ready.Add(kind);
        done(true);
    }

    public void Show(AdKind kind, Action<AdOutcome> ended)
    {
        ready.Remove(kind);
        World.Current.Content.Template("Prefabs/Core/AdCard").Spawn().Get<AdCard>().Play(kind, ended);
        report?.Invoke(new AdImpression(Name, Name, kind.ToString(), "default", Revenue: 0));
    }
}
