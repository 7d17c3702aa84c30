/*
 * Exercises the popups that sell upgrades for the lamp, the stats and weapon power: prices,
 * refusals, the pauses after milestones, weapon claims and spins. At skips the tutorials, fills
 * the purse, applies the test's own changes and opens a panel; presses then go by button name, and
 * results are read from labels, managers, the live save or the stored one. The lesson tests do
 * without At, since they mark one lesson as unlearnt before the panel opens and start with a small
 * purse.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Hub;

public sealed class UpgradeTests
{
    private const float Rich = 1_000_000;

    private static float Silver => CurrencyManager.GetCurrency(Tag.Silver);

    [Fact]
    public void The_lamps_label_shows_what_each_press_charges_up_to_the_cap_and_beyond()
    {
        // Four presses from 35 end at 39, so no ring of ten levels is completed and no press is
        // held back; by then the price has reached maxCost.
        using var play = At("UpgradeLight", save => save.WithLevel(Stat.Light, 35));
        var lamp = UpgradeLightPopup.Instance;

        for (var press = 0; press < 4; press++)
        {
            // Only the part before the first '<' is the number; the rest of the label is markup.
            var (shown, before) = (float.Parse(lamp.cost.Text.Split('<')[0]), Silver);
            play.Tap("BuyLight");
            Assert.Equal(shown, before - Silver, tolerance: 1);
        }

        Assert.StartsWith($"{StatManager.instance.playerStat.stats[Stat.Light].maxCost} <", lamp.cost.Text);
    }

    [Fact]
    public void The_tenth_level_completes_the_ring_and_nothing_is_sold_until_it_is_empty()
    {
        using var play = At("UpgradeLight", save => save.WithLevel(Stat.Light, 9));
        var ring = UpgradeLightPopup.Instance.ProgressBar;
        Assert.Equal(0.9f, ring.Fill, tolerance: 0.001f);

        play.Tap("BuyLight");
        // The press before this one reaches level 10 and fills the ring; this one falls while it
        // is full and must change nothing.
        play.Tap("BuyLight");
        Assert.Equal((10, 1f), (LevelOf(Stat.Light), ring.Fill));

        // Once the ring has emptied, a press is taken again, and level 11 fills a tenth of it. The
        // level is read from the stored save, so the purchase must have been written out too.
        play.Wait(1.7f);
        play.Tap("BuyLight");
        Assert.Equal((11, 0.1f), (play.Machine.StoredSave.stats[Stat.Light].level, ring.Fill));
    }

    /// <summary>
    /// Level 14 is refused for opals despite the silver, because the step to 15 is a milestone;
    /// level 60 is the top, where no purse helps.
    /// </summary>
    [Theory]
    [InlineData("UpgradeLight", "BuyLight", Stat.Light, 3, 0, "Not Enough Silver")]
    [InlineData("UpgradeLight", "BuyLight", Stat.Light, 60, Rich, "Light Duration Maxed")]
    [InlineData("Upgrade", "BuyHealth", Stat.Health, 3, 0, "Not Enough Silver")]
    [InlineData("UpgradeWeapons", "BuyPower", Stat.WeaponPower, 3, 0, "Not Enough Silver")]
    [InlineData("UpgradeWeapons", "BuyPower", Stat.WeaponPower, 14, Rich, "Not Enough Opal")]
    [InlineData("UpgradeWeapons", "BuyPower", Stat.WeaponPower, 60, Rich, "Max Level Reached")]
    public void A_refusal_greys_its_button_says_why_and_costs_nothing(
        string panel, string button, int stat, int level, float silver, string reason)
    {
        using var play = At(panel, save => save.WithLevel(stat, level).WithCurrency(Tag.Silver, silver));
        play.Wait(2);
        Assert.True(IsGrey(play, button), $"{button} looks as if it could buy");

        play.Tap(button);
        play.Wait(0.3f);

        Assert.True(play.Sees(reason));
        Assert.Equal((level, silver), (LevelOf(stat), Silver));
    }

    [Fact]
    public void A_milestone_takes_opals_raises_the_power_and_holds_the_next_press_back()
    {
        using var play = At("UpgradeWeapons", save => save.WithLevel(Stat.WeaponPower, 14).WithCurrency(Tag.P_Opal, 9));
        var powers = WeaponManager.instance.weaponsPower.newWeaponPowers;

        // The step is priced by the old level's entry, powers[14], and gives the power of the new
        // one, powers[15]. The second press falls in the pause after the milestone, so opals are
        // taken only once.
        play.Tap("BuyPower");
        play.Tap("BuyPower");

        Assert.Equal(powers[15].Power, WeaponManager.instance.Power);
        Assert.Equal(9 - powers[14].p_opal, CurrencyManager.GetCurrency(Tag.P_Opal));
        Assert.Single(UpgradeWeaponList.instance.level, pip => pip.Active);
        play.Wait(2.2f);
        play.Tap("BuyPower");
        Assert.Equal(16, LevelOf(Stat.WeaponPower));
    }

    [Fact]
    public void A_won_weapon_is_claimed_once_and_a_locked_one_is_only_shown()
    {
        using var play = At("UpgradeWeapons", save => save.gates[0].isComplete = true);
        Assert.False(IsGrey(play, "BuyPower"));

        play.Tap("PickSword");
        Assert.True(play.Sees("Stage 3"));
        Assert.False(play.CanTap("BuyPower"), "power seems to be sold for a weapon still locked");
        Assert.True(IsGrey(play, "BuyPower"));
        play.Tap("PickCrossbow");
        play.TapWhenReady("TakeWeapon");
        play.Wait(0.5f);
        play.Tap("PickCrossbow");

        var stored = play.Machine.StoredSave.weapons;
        Assert.Equal((true, false), (stored[Weapon.Crossbow].isUnlock, stored[Weapon.Sword].isUnlock));
        Assert.False(UpgradeWeaponList.instance.unlockNewWeaponBG.Owner.Active);
    }

    [Fact]
    public void Three_spins_give_three_levels_and_then_the_countdown()
    {
        using var play = At("Upgrade", save => save.WithCurrency(Tag.Crystal, 500));

        for (var spin = 0; spin < AdsCD.DailyChances; spin++)
        {
            play.Tap("SpinForCrystals");
            // Tapped while the crystal spin is still running, when it must not start an ad; the
            // wait below lets the spin end before the next round.
            play.Tap("SpinForAd");
            Assert.False(AdsManager.Instance.IsShowing);
            play.Wait(1.5f);
        }

        Assert.Equal(3, LevelOf(Stat.Speed) + LevelOf(Stat.Health) + LevelOf(Stat.Income));
        Assert.False(play.CanTap("SpinForCrystals"));
        Assert.Matches(@"^\d\d:\d\d:\d\d$", UpgradeStatList.instance.countDownBox.Reading);

        play.Calendar.Advance(TimeSpan.FromDays(1));
        play.Wait(0.1f);
        Assert.True(play.CanTap("SpinForCrystals"));
    }

    [Fact]
    public void The_first_sale_pays_for_both_lessons()
    {
        using var play = Playtest.Services();
        var lessons = StatManager.instance.PriceOf(Stat.Light)
            + WeaponManager.instance.weaponsPower.newWeaponPowers[0].silver;

        // The tutorial raises the first sale to 12.5 essences, which bring 25 silver, and the
        // lessons charge 10 and 15, so the purse is just enough. A dearer lesson would leave a
        // newcomer short; the lower bound rules out prices of nothing.
        Assert.InRange(lessons, 1, 12.5f * StatManager.instance.ValueOf(Stat.Income));
    }

    /// <summary>
    /// From 25 silver the first lamp lesson takes nothing, the second leaves 15 and the weapon
    /// lesson leaves 10.
    /// </summary>
    [Theory]
    [InlineData("UpgradeLight", "BuyLight", Lesson.UpgradeLamp, 0)]
    [InlineData("UpgradeLight", "BuyLight", Lesson.UpgradeLamp_2, 10)]
    [InlineData("UpgradeWeapons", "BuyPower", Lesson.UpgradeWeaponPower, 15)]
    public void A_lesson_locks_its_popup_until_it_is_learnt(string panel, string button, Lesson lesson, int cost)
    {
        using var play = Playtest.Game(1, save => save.PastTutorials().WithCurrency(Tag.Silver, 25));
        // Reopened before the panel is shown, so that the popup comes up with its lesson still to
        // be learnt.
        MainData.Instance.tasks[(int)lesson].isDone = false;
        UIManager.instance.ShowUIElement(panel);
        play.Wait(1);
        Assert.False(play.CanTap($"{panel}/Close"));

        play.Tap(button);
        play.Wait(4);

        Assert.True(play.Machine.StoredSave.tasks[(int)lesson].isDone);
        Assert.Equal(25 - cost, Silver);
        if (UIManager.instance.IsOpen(panel))
        {
            // The next lesson waits outside the popup, so the hand shows the way out.
            var hand = GameplayManager.instance.handChild;
            Assert.True(hand.Active, "Nothing shows the way out of the popup.");
            // Tapping where the hand points, rather than Close by name, proves that it points at
            // something that closes the panel.
            play.TapAt(hand.Position.AsVector2());
            play.Wait(1);
            Assert.False(UIManager.instance.IsOpen(panel));
        }
    }

    [Fact]
    public void The_lessons_hand_hides_under_the_shop_and_comes_back_on_its_panel()
    {
        using var play = Playtest.Game(1, save => save.PastTutorials().WithCurrency(Tag.Silver, 25));
        MainData.Instance.tasks[(int)Lesson.UpgradeWeaponPower].isDone = false;
        UIManager.instance.ShowUIElement("UpgradeWeapons");
        play.Wait(1);
        play.Tap("BuyPower");
        play.Wait(4);
        var hand = GameplayManager.instance.handChild;
        Assert.True(hand.Active);

        play.Tap("UpgradeWeapons/MoreSilver");
        play.Wait(1);
        Assert.False(hand.IsLive, "The hand stays over the shop.");
        play.World.Input.Wheel = -3;
        play.Wait(0.5f);
        Assert.False(hand.IsLive);

        play.Tap("CloseShop");
        play.Wait(1);
        Assert.True(hand.IsLive, "The hand did not come back to its panel.");
        play.TapAt(hand.Position.AsVector2());
        play.Wait(1);
        Assert.False(UIManager.instance.IsOpen("UpgradeWeapons"));
    }

    /// <summary>
    /// A number with letters on it, such as 5th, stays plain, while 10 and its percent sign are
    /// each wrapped in a colour of their own.
    /// </summary>
    [Fact]
    public void Numbers_and_knacks_are_coloured() => Assert.Equal(
        "<color=#ff5e00>Heavy</color> 5th hit, <color=#00ff00>10</color><color=#00ff00>%</color>",
        PassiveText.Highlight("Heavy 5th hit, 10%"));

    private static int LevelOf(int stat) => MainData.Instance.stats[stat].level;

    /// <summary>The button shows, as the kit has it, that what it offers can't be had, and its words stay unreddened.</summary>
    private static bool IsGrey(Playtest play, string name)
    {
        var button = play.World.Scenes.All<Button>().Single(button => button.Owner.Name == name);
        Assert.DoesNotContain(button.Owner.AllBelow<Label>(), label => label.Color.R > 0.9f && label.Color.G < 0.3f);
        return !button.Usable || !button.Available;
    }

    private static Playtest At(string panel, Action<MainData> prepare)
    {
        // prepare runs last, so a test can replace the rich purse, as the refusals do with 0
        // silver.
        var play = Playtest.Game(1, save => prepare(save.PastTutorials().WithCurrency(Tag.Silver, Rich)));
        UIManager.instance.ShowUIElement(panel);
        play.Wait(1);
        return play;
    }
}
