/*
 * Sells weapon power one level at a time from WeaponManager's table. UpgradePower checks the three
 * balances, pays, raises the saved level and saves; InitPower then repaints the labels and hands
 * the new power to WeaponManager, and PowerProgress lights the pips. On a milestone PowerProgress
 * also starts a celebration, and canUpgrade holds back further sales until it ends.
 */
namespace Gravenmoor.Game.Hub;

// Selling weapon power. Every fifth level is a milestone.
public sealed partial class UpgradeWeaponList
{
    private const int MilestoneEvery = 5;
    private const int LevelsLoggedSingly = 10;

    public required SceneObject upgradePriceBox;
    public required Label powerLevel;
    public required Label totalPower;
    public required Label upgrade_text;
    public required SceneObject UpgradePowerButton;
    public required Sprite p_opal;
    public required Sprite r_opal;
    public required Label silverPrice;
    public required Label opalPrice;
    public required Particles upgradeFX;
    public required Particles upgradeFX2;
    public required Image powerLine;

    /// <summary>The pips on the way to the next milestone.</summary>
    public required List<SceneObject> level;

    public required Fader PowerUpgradeTutorial;

    /// <summary>False while a milestone is being celebrated.</summary>
    public bool canUpgrade { get; private set; } = true;

    /// <summary>
    /// With 20 entries the levels run from 0 to 19, and 19 is the last. Code that reads
    /// Powers[Level + 1] must check this first.
    /// </summary>
    public bool maxLevelReached => Level + 1 >= Powers.Length;

    private static NewWeaponPower[] Powers => WeaponManager.instance.weaponsPower.newWeaponPowers;

    private static int Level
    {
        get => Save.stats[Stat.WeaponPower].level;
        set => Save.stats[Stat.WeaponPower].level = value;
    }

    /// <summary>The present power, and the price of the next.</summary>
    private static NewWeaponPower Step => Powers[Level];

    /// <summary>
    /// Level 0 also divides by five, but nothing has been bought yet, so it is left out.
    /// </summary>
    private static bool IsMilestone => Level > 0 && Level % MilestoneEvery == 0;

    private static bool HasSilver => CurrencyManager.CanPay(Tag.Silver, Step.SilverPrice);

    private static bool HasOpals =>
        CurrencyManager.CanPay(Tag.P_Opal, Step.PurpleOpalPrice) && CurrencyManager.CanPay(Tag.R_Opal, Step.RedOpalPrice);

    public void InitPower()
    {
        // Level reads an entry of Save.stats, so an empty collection has to be loaded before
        // anything below.
        if (Save.stats.Count == 0)
        {
            StatManager.instance.LoadData();
        }

        upgrade_text.Text = maxLevelReached ? "Max Level Reached" : $"Upgrade Lv.{Level + 1}";
        // The gain, not the total: going from 100 to 120 shows ▲20.
        powerLevel.Text = maxLevelReached ? "MAXED" : $"▲{Powers[Level + 1].Power - Step.Power}";
        totalPower.Text = $"<sprite=0> {Step.Power}";
        // More than a repaint: this is where a new level reaches WeaponManager, so InitPower must
        // follow every change of Level.
        WeaponManager.instance.Power = Step.Power;
        InitUpgradePrice();
    }

    public void InitUpgradePrice()
    {
        var (silver, purple, red) = (Step.SilverPrice, Step.PurpleOpalPrice, Step.RedOpalPrice);
        var isRedOnly = purple <= 0 && red > 0;
        silverPrice.Text = $"{silver} <sprite=0>";
        // The sprite numbers in the text are positions in this list. With both prices, 0 is purple
        // and 1 is red; when only red is asked, the list holds red alone, so a price of 3 reads "3
        // <sprite=0>" and still shows the red opal.
        opalPrice.Icons = isRedOnly ? [r_opal] : [p_opal, r_opal];
        opalPrice.Text = purple > 0 && red > 0
            ? $"{purple} <sprite=0> {red} <sprite=1>"
            : $"{(isRedOnly ? red : purple)} <sprite=0>";
        upgradePriceBox.Active = !maxLevelReached;
        upgrade_text.Offer(!maxLevelReached && HasSilver && HasOpals);
    }

    public void UpgradePower()
    {
        if (!canUpgrade || maxLevelReached)
        {
            return;
        }

        // All balances are checked before any is charged, so a purchase is not left half paid. If
        // both silver and opals are short, silver is the one named.
        if (!HasSilver || !HasOpals)
        {
            Till.Refuse(HasSilver ? "Not Enough Opal" : "Not Enough Silver");
            return;
        }

        // Step follows Level, so all three payments must come before Level++; after it they would
        // charge the price of the following level.
        CurrencyManager.Pay(Tag.Silver, Step.SilverPrice);
        CurrencyManager.Pay(Tag.P_Opal, Step.PurpleOpalPrice);
        CurrencyManager.Pay(Tag.R_Opal, Step.RedOpalPrice);
        if (Lesson.UpgradeWeaponPower.IsDue)
        {
            FinishPowerLesson();
        }

        IniCurrencies();
        AudioManager.instance.PlayUISound("LevelUp");
        Level++;
        Missions.Complete(Missions.UpgradeWeapon);
        Save.Save();
        LogLevel();
        Camp.DailyBoard?.CheckTask();
        upgradeFX.Play();
        InitPower();
        PowerProgress();
    }

    public void PowerProgress()
    {
        // OnFirstFrame comes through here too, so a saved level of 10 is celebrated then as well
        // as when it is bought.
        if (IsMilestone)
        {
            CelebrateMilestone();
        }

        // With ten pips, level 7 lights (2 + 1) * 10 / 5 = 6, and level 9 lights all ten; level 10
        // starts again at two. The multiplication comes first because 3 / 5 in whole numbers would
        // be 0.
        var lit = ((Level % MilestoneEvery) + 1) * level.Count / MilestoneEvery;
        for (var i = 0; i < level.Count; i++)
        {
            level[i].Active = i < lit;
        }
    }

    public void ResetLevel()
    {
        Level = 0;
        Save.Save();
        InitPower();
        PowerProgress();
    }

    private static void LogLevel()
    {
        var analytics = AnalyticsManager.Instance;
        if (IsMilestone)
        {
            analytics.LogEventWithOneParam($"Upgrade_Power_Milestone_Level_{Level}");
        }

        // Levels 1 to 9 have an event each, and later ones share a name. A milestone is logged in
        // addition: level 5 sends two events, one of each kind.
        analytics.LogEventWithOneParam(Level < LevelsLoggedSingly ? $"Upgrade_Power_Level_{Level}" : "Upgrade_Power");
    }

    private void CelebrateMilestone()
    {
        // Sales stop for about two seconds: one while the line empties, half a second's wait, and
        // half a second while it refills.
        canUpgrade = false;
        Owner.TweenValue(1, 0, 1, ShowFill).Then(() =>
        {
            upgradeFX2.Play();
            Owner.TweenValue(0, 1, 0.5f, ShowFill).Delayed(0.5f).Then(() => canUpgrade = true);
        });

        void ShowFill(float fill) => powerLine.Fill = fill;
    }

    private void FinishPowerLesson()
    {
        PowerUpgradeTutorial.FadeTo(0, 0.5f).Then(() => PowerUpgradeTutorial.Owner.Active = false);
        Lesson.UpgradeWeaponPower.Finish("Base_Tutorial_Step_08_Finish_Power");
        Tutorials.instance?.HideArrow();
        closeButton.Usable = true;

        // The next lesson waits behind the popup, and nothing else here says so.
        GameplayManager.instance.PlaceTutorialHandExtra(closeButton.Owner);
    }
}
