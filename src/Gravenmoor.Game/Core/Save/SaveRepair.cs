namespace Data;

/// <summary>
/// Mends what no honest save holds, so that the game may trust a loaded record: holes in lists, and levels, amounts and
/// indexes below zero. Limits that depend on a table are for that table's owner to apply.
/// </summary>
internal sealed class SaveRepair(MainData save)
{
    private const int HardestDifficulty = 2;
    private const int LastWorld = 1;
    private const int Set = 1;

    // Far beyond any play, and far enough from the ends of the number types that sums stay sound.
    private const int HighestCount = 1_000_000_000;
    private const float LargestAmount = 1e15f;

    private const int HighestLevel = 2000;

    // Beyond these the hunter could not be steered, and the drops would swamp the game.
    private const int HighestSpeedLevel = 250;
    private const int MostBonusSteps = 20;

    private bool changed;

    /// <returns>Whether anything had to be changed.</returns>
    public bool Run()
    {
        MendCounters(save.playerActivity, save.shopData);
        Limit(ref save.idleLevel.idlelevel);
        Limit(ref save.idleLevel.idlestoragelevel);
        Limit(ref save.currentLevelSM);
        Limit(ref save.currentDifficultySM, HardestDifficulty);

        Fill(save.ticketRewards);
        Fill(save.tasks);
        Fill(save.bases);
        Fill(save.gatezone);
        Fill(save.dailyMissionTask).ForEach(mission => Limit(ref mission.progress));
        Fill(save.currencies).ForEach(slot => Limit(ref slot.amount));
        Fill(save.weapons).ForEach(weapon => Limit(ref weapon.level));
        foreach (var zone in Fill(save.basezone))
        {
            Limit(ref zone.progress);
            Limit(ref zone.require);
        }

        foreach (var gate in Fill(save.gates))
        {
            Limit(ref gate.best);
            Limit(ref gate.claimTime, _Gate.BountySeconds);
        }

        foreach (var (id, stat) in Fill(save.stats).Index())
        {
            Limit(ref stat.level, id == Stat.Speed ? HighestSpeedLevel : HighestLevel);
            Limit(ref stat.costLevel, HighestLevel);
        }

        foreach (var map in Fill(save.listMapSM))
        {
            Limit(ref map.isUnlock, HardestDifficulty);
            Limit(ref map.best);
            Fill(map.listRewardNormal).GrowTo(MapSM.Chests);
            Fill(map.listRewardHard).GrowTo(MapSM.Chests);
        }

        return changed;
    }

    private void MendCounters(PlayerActivity activity, ShopData shop)
    {
        Limit(ref activity.finishPrologue, Set);
        Limit(ref activity.finishTutorial, Set);
        Limit(ref activity.defeatBoss, Set);
        Limit(ref activity.isRemoveAds, Set);
        Limit(ref activity.isPowerUp, Set);
        Limit(ref activity.lastTask);
        Limit(ref activity.lastWeapon);
        Limit(ref activity.playedSession);
        Limit(ref activity.ticket);
        Limit(ref activity.spinCount);
        Limit(ref activity.explore);
        Limit(ref activity.paidExplore);
        Limit(ref activity.rewardBooster);
        Limit(ref activity.rewardChest);
        Limit(ref activity.rewardSilver);
        Limit(ref activity.currentWorld, LastWorld);
        // A name that the box could never have taken would otherwise go with every write.
        if (activity.playername.Length > PlayerActivity.LongestName)
        {
            // Cut between the halves of a surrogate pair, the first would stand alone.
            var cut = PlayerActivity.LongestName;
            cut -= char.IsHighSurrogate(activity.playername[cut - 1]) ? 1 : 0;
            activity.playername = activity.playername[..cut];
            changed = true;
        }

        Limit(ref shop.lightduration, MostBonusSteps);
        Limit(ref shop.bonusdamage, MostBonusSteps);
        Limit(ref shop.bonusdrop, MostBonusSteps);
    }

    private List<T> Fill<T>(List<T> records)
        where T : class, new()
    {
        for (var i = 0; i < records.Count; i++)
        {
            changed |= records[i] is null;
            records[i] ??= new T();
        }

        return records;
    }

    private void Limit(ref int count, int highest = HighestCount) => Clamp(ref count, highest);

    private void Limit(ref float amount) => Clamp(ref amount, LargestAmount);

    private void Clamp<T>(ref T value, T highest)
        where T : INumber<T>
    {
        changed |= value < T.Zero || value > highest;
        value = T.Clamp(value, T.Zero, highest);
    }
}
