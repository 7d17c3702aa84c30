namespace Gravenmoor.Game.Hub;

/// <summary>
/// Counts down, in every scene, the bounties that were claimed. When one runs out, its boss is wanted again.
/// </summary>
public sealed class BountyManager : KeptService<BountyManager>
{
    public static bool IsCooling(_Gate gate) => gate is { canClaim: true, haveClaim: true };

    /// <summary>Takes so many seconds off every cooling bounty. The caller saves.</summary>
    public static void IdleCountDown(int seconds)
    {
        foreach (var gate in MainData.Instance.gates.Where(IsCooling))
        {
            gate.claimTime = Math.Clamp(gate.claimTime, 0, _Gate.BountySeconds) - seconds;
            if (gate.claimTime <= 0)
            {
                gate.claimTime = _Gate.BountySeconds;
                gate.canClaim = gate.haveClaim = false;
            }
        }

        BountyBoard.instance?.ShowRows();
    }

    protected override void OnFirstFrame() => Run(CountDown());

    private static IEnumerable<Wait> CountDown()
    {
        // The time away counts down up to the moment that it is measured, however long the clock kept the game waiting.
        yield return Wait.Until(() => AdsCD.instance.HasJudged);
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (MainData.Instance.gates.Exists(IsCooling))
            {
                IdleCountDown(1);
                MainData.Instance.Save();
            }
        }
    }
}
