namespace Gravenmoor.Game.Core;

// The daily roulette, which gives a level of speed, health or income away.
public sealed partial class StatManager
{
    private const float RouletteStepSeconds = 0.25f;

    private static readonly int[] RowWeights = [70, 15, 15];

    /// <summary>
    /// Spins, for crystals or as an ad's reward. The spin runs on this manager, so it grants its level even if the
    /// popup is closed or the camp is left meanwhile.
    /// </summary>
    public Routine StartRoulette(bool requireGem) => Run(Spin(requireGem));

    /// <summary>Draws a row of the popup.</summary>
    public int RandomStat()
    {
        var draw = World.Random.Range(0, RowWeights.Sum());
        var row = 0;
        while (draw >= RowWeights[row])
        {
            draw -= RowWeights[row++];
        }

        return row;
    }

    /// <summary>
    /// Grants a level to the stat of a row, even past its highest, and uses up one of the day's spins.
    /// </summary>
    public void UpgradeRandom(int type)
    {
        var stat = playerStat.stats[type + 1];
        RaiseLevel(stat.id);
        isRoulette = false;
        var spinsLeft = --MainData.Instance.playerActivity.spinCount;
        MainData.Instance.Save();

        Camp.Sounds?.PlayUISound("LevelUp");
        Toast($"{stat.name} LEVEL UP ");
        Camp.StatPopup?.ShowSpins($"{spinsLeft}/{AdsCD.DailyChances}", spinsLeft > 0);
    }

    private IEnumerable<Wait> Spin(bool requireGem)
    {
        if (isRoulette || (requireGem && !TryPayForSpin()))
        {
            yield break;
        }

        isRoulette = true;
        var chosen = RandomStat();
        for (var type = Stat.Speed; type <= Stat.Income; type++)
        {
            StatRows.Flash(type, gilded: false);
            yield return Wait.Seconds(RouletteStepSeconds);
        }

        StatRows.Flash(chosen + 1, gilded: !requireGem);
        UpgradeRandom(chosen);
    }

    private bool TryPayForSpin()
    {
        if (!CurrencyManager.CanPay(Tag.Crystal, amount))
        {
            Toast("Not Enough Crystal");
            return false;
        }

        CurrencyManager.Pay(Tag.Crystal, amount);
        Camp.StatPopup?.IniCurrencies();
        return true;
    }
}
