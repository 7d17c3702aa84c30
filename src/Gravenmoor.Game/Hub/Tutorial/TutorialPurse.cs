namespace Gravenmoor.Game.Hub;

/// <summary>Sees to it that the hunter can pay for what the tutorial will not let him leave without.</summary>
internal static class TutorialPurse
{
    private const float StarterSilver = 25;
    private const float StarterRate = 2;

    /// <summary>Once in a save, makes up the essences that the first sale needs.</summary>
    public static void GiveStarterEssences()
    {
        var activity = MainData.Instance.playerActivity;
        var held = CurrencyManager.GetCurrency(Tag.Essences);
        var missing = (StarterSilver - (StarterRate * held)) / StarterRate;

        // With none at all there would be nothing to sell, whatever was given before.
        if (missing > 0 && (activity.staterpack == 0 || held <= 0))
        {
            activity.staterpack = 1;
            new Reward { essences = missing }.Pay();
        }
    }

    public static void CoverLamp()
    {
        if (Lesson.UpgradeLamp_2.IsDue)
        {
            Cover(StatManager.instance.PriceOf(Stat.Light));
        }
    }

    public static void CoverWeaponPower()
    {
        if (Lesson.UpgradeWeaponPower.IsDue)
        {
            var level = MainData.Instance.stats[Stat.WeaponPower].level;
            Cover(WeaponManager.instance.weaponsPower.newWeaponPowers[level].SilverPrice);
        }
    }

    /// <summary>The stat lesson is learnt by buying a level, so the cheapest of the three must be within reach.</summary>
    public static void CoverStat()
    {
        if (Lesson.UpgradeStat.IsDue)
        {
            var stats = StatManager.instance;
            Cover(Math.Min(stats.PriceOf(Stat.Speed), Math.Min(stats.PriceOf(Stat.Health), stats.PriceOf(Stat.Income))));
        }
    }

    private static void Cover(float price)
    {
        var missing = Whole.Price(price) - CurrencyManager.Spendable(Tag.Silver);
        if (missing > 0)
        {
            CurrencyManager.AddCurrency(Tag.Silver, missing);
        }
    }
}
