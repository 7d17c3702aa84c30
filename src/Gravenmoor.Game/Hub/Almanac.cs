namespace Gravenmoor.Game.Hub;

/// <summary>
/// Hands the passing of real time to the camp, in whatever scene: each absence once to the generator and the bounties,
/// and each new day once to the missions and the shop. It alone keeps the last-seen stamp, so nothing counts twice.
/// It begins once the run has judged the time away, by a clock that can be trusted.
/// </summary>
public sealed class Almanac : KeptService<Almanac>
{
    public required MissionTable missions;

    private bool begun;

    private static PlayerActivity Activity => MainData.Instance.playerActivity;

    // Before anything can save, so that no save holds the missions empty.
    protected override void OnKept()
    {
        MainData.Instance.dailyMissionTask.FitTo(missions.Tasks.Count);
        MainData.Instance.ticketRewards.GrowTo(missions.Chests.Count);
    }

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        if (!begun && AdsCD.instance.HasJudged)
        {
            begun = true;
            CreditAbsence(returning: false);
            Run(KeepStamping());
        }

        if (begun)
        {
            TurnTheDay();
        }
    }

    protected override void OnAppResumed()
    {
        if (!begun)
        {
            // The first credit is still to come, and counts this absence too.
            return;
        }

        if (WorldTimeAPI.TryParse(Activity.date) is null)
        {
            World.Log.Error("Failed to parse dates");
            return;
        }

        AdsCD.instance.idleTime = WorldTimeAPI.Instance.SecondsSince(Activity.date);
        CreditAbsence(returning: true);
    }

    /// <summary>
    /// Restamps the last-seen time, which never goes back: a stamp that a clock ahead wrote stays until the time passes
    /// it, so the time it paid for is not paid again, and a clock set back pays nothing. While the clock reads earlier,
    /// each second played moves the stamp on by a second, since the generator and the bounties count those already.
    /// </summary>
    private static void Stamp(int played = 0)
    {
        var now = WorldTimeAPI.Instance.Currentdatetime;
        var seen = WorldTimeAPI.TryParse(Activity.date)?.AddSeconds(played);
        Activity.date = WorldTimeAPI.ParseString(seen > now ? seen.Value : now);
    }

    private static IEnumerable<Wait> KeepStamping()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            Stamp(played: 1);
        }
    }

    /// <summary>The credits and the new stamp go into one save, so a kill in between can't repeat them.</summary>
    private static void CreditAbsence(bool returning)
    {
        var seconds = (int)Math.Min(AdsCD.instance.idleTime, int.MaxValue);
        IdleSystem.instance.PauseReward(seconds);

        // On a return, the second in which the game was left is still counted by the bounties' own timer.
        BountyManager.IdleCountDown(returning ? Math.Max(0, seconds - 1) : seconds);
        Stamp();
        MainData.Instance.Save();
    }

    private void TurnTheDay()
    {
        if (!AdsCD.instance.newDay)
        {
            return;
        }

        AdsCD.instance.newDay = false;
        Missions.StartOver();
        MainData.Instance.shopData.freesilver = false;
        Stamp();
        MainData.Instance.Save();
        foreach (var view in World.Scenes.All<IDailyView>())
        {
            view.ShowNewDay();
        }
    }
}
