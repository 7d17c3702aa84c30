/*
 * Turns the amounts announced by pickups into currency. Subscribe ties the four Get handlers to
 * their topics, and each ends in Credit, which feeds the run's tally and either the wallet or the
 * exploration's held sums. BossDie pays those sums out through BringFindsHome.
 */
namespace Gravenmoor.Game.Combat;

// What the pickups are worth, and where it goes.
public sealed partial class CombatScene_GameManager
{
    private const float NoAdsBonus = 1.2f;

    // An exploration's finds reach the wallet only if its boss falls.
    private float rune_Explore;
    private float essencess_Explore;
    private float redopal_Explore;
    private float purpleopal_Explore;

    /// <summary>
    /// The sums come by ref so that one method can serve all the currencies and write straight into
    /// their fields.
    /// </summary>
    private void Credit(object? data, int slot, ref float explored, ref float perRun)
    {
        // With isRemoveAds at 1, a pickup of 10 counts as 12. Data that is null or no int counts
        // as 0.
        var amount = (data as int? ?? 0) * (Activity.isRemoveAds == 1 ? NoAdsBonus : 1);

        // The boss's own drops come after the finds have been brought home.
        if (StatManager.instance.isExplore && !IsWon)
        {
            explored += amount;
        }
        else
        {
            CurrencyManager.AddCurrency(slot, amount);
        }

        perRun += amount;
    }

    private void CreditAfterTutorial(object? data, int slot, ref float explored, ref float perRun)
    {
        if (Activity.isFinishTutorialGamePlay)
        {
            Credit(data, slot, ref explored, ref perRun);
        }
    }

    /// <summary>
    /// Runes count even during the tutorial; the other three currencies are dropped until it is
    /// finished.
    /// </summary>
    private void GetRunes(object? data) =>
        Credit(data, Tag.Runes, ref rune_Explore, ref CurrencyManager.instance.runesPerSection);

    private void GetEssences(object? data) =>
        CreditAfterTutorial(data, Tag.Essences, ref essencess_Explore, ref CurrencyManager.instance.essencesPerSection);

    private void GetRedOpal(object? data) =>
        CreditAfterTutorial(data, Tag.R_Opal, ref redopal_Explore, ref CurrencyManager.instance.redOpalPerSection);

    private void GetPurpleOpal(object? data) => CreditAfterTutorial(
        data, Tag.P_Opal, ref purpleopal_Explore, ref CurrencyManager.instance.purpleOpalPerSection);

    private void BringFindsHome()
    {
        // The held sums are not cleared here. BossDie sets IsWon before this call, and its
        // IsDecided check then keeps a second call from paying them again.
        CurrencyManager.AddCurrency(Tag.Runes, rune_Explore);
        CurrencyManager.AddCurrency(Tag.Essences, essencess_Explore);
        CurrencyManager.AddCurrency(Tag.R_Opal, redopal_Explore);
        CurrencyManager.AddCurrency(Tag.P_Opal, purpleopal_Explore);
        StatManager.instance.isWinExplore = true;
    }
}
