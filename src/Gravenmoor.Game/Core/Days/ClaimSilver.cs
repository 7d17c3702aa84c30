namespace Gravenmoor.Game.Core;

/// <summary>The timer of the camp's free silver. It runs down while the player is away too.</summary>
public sealed class ClaimSilver : KeptService<ClaimSilver>
{
    public const float Cooldown = 300;

    /// <summary>The silver paid with one gate unlocked, with two, and so on.</summary>
    public required List<float> rewardList;

    public int unlockedGates;
    public float rewardAmount;
    public float cooldownTime = Cooldown;

    private bool countedAbsence;

    public static ClaimSilver instance => Kept;

    public void UnlockGate()
    {
        unlockedGates = MainData.Instance.gates.Count(gate => gate.isUnlock);
        if (unlockedGates > 0 && unlockedGates <= rewardList.Count)
        {
            rewardAmount = rewardList[unlockedGates - 1];
        }
    }

    protected override void OnFirstFrame()
    {
        UnlockGate();
        CountAbsence();
    }

    protected override void OnFrame()
    {
        CountAbsence();

        // Until the time away is counted, it counts this run's first seconds too.
        if (countedAbsence && MainData.Instance.playerActivity.KnowsTheCamp)
        {
            cooldownTime = MathF.Max(0, cooldownTime - World.Clock.RealDelta);
            Camp.Screen?.ShowClaimSilver(cooldownTime <= 0);
        }
    }

    /// <summary>Runs the timer down by the time away, once it has been measured.</summary>
    private void CountAbsence()
    {
        if (countedAbsence || !AdsCD.instance.HasJudged)
        {
            return;
        }

        countedAbsence = true;
        if (MainData.Instance.playerActivity.KnowsTheCamp)
        {
            cooldownTime -= (float)AdsCD.instance.idleTime;
        }
    }
}
