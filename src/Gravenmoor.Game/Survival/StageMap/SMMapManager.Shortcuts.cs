namespace Gravenmoor.Game.Survival;

// Ways for a developer to put the present stage into any state without playing it.
public sealed partial class SMMapManager
{
    public void TestUnlockChest0() => UpdateProgress(currentDifficulty, 0);

    public void TestUnlockChest1() => UpdateProgress(currentDifficulty, 1);

    public void TestUnlockChest2() => UpdateProgress(currentDifficulty, 2);

    public void TestUnlockDifficulty() => UpdateMapUnlock(Hard);

    public void LockAllChest()
    {
        Record.listRewardNormal.ForEach(chest => chest.canClaim = chest.hadClaim = false);
        UpdateMapReward(Normal);
        MainData.Instance.Save();
    }
}
