namespace Gravenmoor.Game.Core;

/// <summary>
/// Keeps one ad of a kind loaded, waiting twice as long after each failure in a row, up to 64 seconds.
/// </summary>
internal sealed class AdSupply(AdKind kind, IAdNetwork network, Component host)
{
    private const int MostDoublings = 6;

    private int retryAttempt;

    public void Load()
    {
        host.World.Log.Information("Load {Kind:l}", kind.ToString());
        network.Load(kind, Loaded);
    }

    private void Loaded(bool success)
    {
        host.World.Log.Information("{Kind:l} loaded {Result:l}", kind.ToString(), success ? "success" : "fail");
        retryAttempt = success ? 0 : retryAttempt + 1;
        if (!success)
        {
            host.AfterReal(1 << Math.Min(MostDoublings, retryAttempt), Load);
        }
    }
}
