/*
 * Starts a new day by zeroing the tickets and replacing the mission and chest records, keeping
 * their number.
 */
namespace Gravenmoor.Game.Hub;

/// <summary>The day's missions in the save.</summary>
public static class Missions
{
    public const int LogIn = 0;
    public const int CollectBounty = 8;

    public static void StartOver()
    {
        var save = MainData.Instance;
        save.playerActivity.ticket = 0;
        save.dailyMissionTask = [.. save.dailyMissionTask.Select(_ => new DailyMissionTask())];
        // Must follow the replacement above, which would discard it.
        save.dailyMissionTask[LogIn].progress = 1;
        save.ticketRewards = [.. save.ticketRewards.Select(_ => new TicketReward())];
    }
}
