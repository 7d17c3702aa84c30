namespace Gravenmoor.Game.Survival;

/// <summary>What a run earns: silver, the chests on the stage map, and the stages and modes that it opens.</summary>
public static class RunRewards
{
    public const int NormalMode = 1;
    public const int HardMode = 2;

    private const int ClearChest = 2;
    private const int SilverPerWave = 200;

    /// <summary>The seconds to last for each of the time chests.</summary>
    private static ReadOnlySpan<float> ChestTimes => [120, 360];

    /// <param name="winReward">1 for a win, which triples the pay for time; else 0.</param>
    /// <param name="seconds">How long the run lasted.</param>
    /// <param name="wave">The index of the wave that it reached.</param>
    /// <param name="rate">The silver that one essence is worth.</param>
    public static float Silver(float winReward, float seconds, int wave, float rate) =>
        (float)Math.Truncate(((winReward + 0.5) * (seconds * ((2 * wave) + 10)) * rate) + (SilverPerWave * wave));

    public static void MarkTimeChests(MainData save, float seconds)
    {
        for (var chest = 0; chest < ChestTimes.Length && seconds >= ChestTimes[chest]; chest++)
        {
            Earn(save, chest);
        }
    }

    /// <summary>Earns the clear chest. In normal mode it also opens hard mode and the next stage.</summary>
    public static void MarkCleared(MainData save)
    {
        Earn(save, ClearChest);
        if (save.currentDifficultySM == NormalMode)
        {
            Open(save, save.currentLevelSM, HardMode);
            Open(save, save.currentLevelSM + 1, NormalMode);
        }
    }

    private static void Open(MainData save, int stage, int mode)
    {
        if (save.listMapSM.ElementAtOrDefault(stage) is { } map)
        {
            map.isUnlock = Math.Max(map.isUnlock, mode);
        }
    }

    private static void Earn(MainData save, int chest)
    {
        var map = save.listMapSM[save.currentLevelSM];
        var reward = save.currentDifficultySM switch
        {
            NormalMode => map.listRewardNormal[chest],
            HardMode => map.listRewardHard[chest],
            _ => null,
        };
        if (reward is { hadClaim: false })
        {
            reward.canClaim = true;
        }
    }
}
