namespace Gravenmoor.Game.Core;

/// <summary>The day's missions in the save, by their place in the table. The caller saves.</summary>
public static class Missions
{
    public const int LogIn = 0;
    public const int Boss = 1;
    public const int Enemies = 2;
    public const int Essences = 3;
    public const int Exploration = 4;
    public const int UpgradeWeapon = 5;
    public const int UpgradeHunter = 6;
    public const int OpenChest = 7;
    public const int CollectBounty = 8;

    /// <summary>Fulfils a mission that asks for something to be done once.</summary>
    public static void Complete(int mission) => RecordOf(mission).progress = 1;

    public static void Advance(int mission, float amount) => RecordOf(mission).progress += amount;

    public static void StartOver()
    {
        var save = MainData.Instance;
        save.playerActivity.ticket = 0;
        save.dailyMissionTask = [.. save.dailyMissionTask.Select(_ => new DailyMissionTask())];
        save.ticketRewards = [.. save.ticketRewards.Select(_ => new TicketReward())];
        Complete(LogIn);
    }

    private static DailyMissionTask RecordOf(int mission) =>
        MainData.Instance.dailyMissionTask.GrowTo(mission + 1)[mission];
}
