namespace Data;

/// <summary>
/// Where the flag of a step that is taken once could not be read, tells from the rest of the save whether the step was
/// taken. Taken again over a save that has been through it, the step would undo what came after: the levels of power
/// bought since the old weapon levels were converted, a base's cache paid a second time, the day's missions begun
/// afresh. So a part that can't be read costs only itself.
/// </summary>
internal sealed class LostFlags(MainData save, List<JsonFault> faults)
{
    private const string Activity = "playerActivity.";

    public void Recover()
    {
        var activity = save.playerActivity;

        // Only a save that has had its first frame is ever stored.
        if (IsLost(Activity + nameof(activity.firstPlay)))
        {
            activity.firstPlay = 1;
        }

        // The conversion writes the power's level, and a save with a level of power has been through it.
        if (IsLost(Activity + nameof(activity.convertPower)))
        {
            activity.convertPower = save.stats.ElementAtOrDefault(Stat.WeaponPower) is { level: > 0 };
        }

        // The first outing teaches the lamp; a stage complete or the lamp learnt shows it was had.
        if (IsLost(Activity + nameof(activity.isFirstTimeGameplay)))
        {
            activity.isFirstTimeGameplay = activity.isFinishTutorialGamePlay_Light
                || save.gates.Exists(gate => gate.isComplete);
        }

        // The player was last seen on the day of the last refill or later, so that day was refilled. With neither
        // known, today counts as refilled: a refill resets the day's missions and offers, which are kept.
        if (IsLost(Activity + nameof(activity.loginDay)))
        {
            activity.loginDay = WorldTimeAPI.TryParse(activity.date) is not null
                ? activity.date
                : WorldTimeAPI.ParseString(World.Current.Calendar.GetLocalNow().DateTime);
        }

        // A base is paid for before it is the player's; paid and not his means the game was closed during its show,
        // and the camp hands it over with its cache. With the base's own record lost, that cache was most likely had.
        foreach (var (id, zone) in save.basezone.Index())
        {
            if (zone.finish && IsLost($"bases[{id}].{nameof(Base.isUnlock)}"))
            {
                save.bases.GrowTo(id + 1)[id].isUnlock = true;
            }
        }
    }

    private bool IsLost(string path) => faults.Exists(fault => fault.Covers(path));
}
