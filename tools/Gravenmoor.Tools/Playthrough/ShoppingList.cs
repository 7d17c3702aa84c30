namespace Gravenmoor.Tools.Playthrough;

/// <summary>The levels that a player buys: the cheapest first, leaning to what he just lacked.</summary>
public sealed class ShoppingList
{
    /// <summary>He saves up rather than buy what is so many times worse a bargain than the best.</summary>
    private const float PoorBargain = 1.6f;

    /// <summary>By stat: how much he would pay for a level, relative to the others.</summary>
    private static readonly float[] AfterTheDark = [1.3f, 0.6f, 0.6f, 0.9f, 1.2f];
    private static readonly float[] AfterADeath = [0.6f, 0.5f, 1.3f, 0.8f, 1.4f];

    private readonly int[] levels = new int[AfterTheDark.Length];
    private float silver = CurrencyManager.Spendable(Tag.Silver);
    private float purpleOpals = CurrencyManager.Spendable(Tag.P_Opal);
    private float redOpals = CurrencyManager.Spendable(Tag.R_Opal);

    private static NewWeaponPower[] Powers => WeaponManager.instance.weaponsPower.newWeaponPowers;

    public static ShoppingList After(Ending ending)
    {
        var list = new ShoppingList();
        while (list.Choose(ending is Ending.Dark or Ending.Won ? AfterTheDark : AfterADeath) is { } stat)
        {
            list.Add(stat);
        }

        return list;
    }

    /// <summary>A button's name, once for each level of a stat that is on the list.</summary>
    public IEnumerable<string> Taps(int stat, string button) => Enumerable.Repeat(button, levels[stat]);

    private int? Choose(float[] wishes)
    {
        var offers = Enumerable.Range(0, levels.Length).Where(IsOnOffer)
            .Select(stat => (Stat: stat, Dearness: Price(stat) / wishes[stat]))
            .OrderBy(offer => offer.Dearness).ToList();
        return offers.Where(offer => Price(offer.Stat) <= silver && offer.Dearness <= offers[0].Dearness * PoorBargain)
            .Select(offer => (int?)offer.Stat).FirstOrDefault();
    }

    private void Add(int stat)
    {
        silver -= Price(stat);
        if (stat == Stat.WeaponPower)
        {
            purpleOpals -= Powers[Level(stat)].PurpleOpalPrice;
            redOpals -= Powers[Level(stat)].RedOpalPrice;
        }

        levels[stat]++;
    }

    private int Level(int stat) => MainData.Instance.stats[stat].level + levels[stat];

    private bool IsOnOffer(int stat) => stat == Stat.WeaponPower
        ? Level(stat) + 1 < Powers.Length && Powers[Level(stat)].PurpleOpalPrice <= purpleOpals
            && Powers[Level(stat)].RedOpalPrice <= redOpals
        : Level(stat) < StatManager.instance.playerStat.stats[stat].maxLevel;

    private float Price(int stat) => stat == Stat.WeaponPower
        ? Powers[Level(stat)].SilverPrice
        : StatManager.instance.playerStat.stats[stat].PriceAt(MainData.Instance.stats[stat].costLevel + levels[stat]);
}
