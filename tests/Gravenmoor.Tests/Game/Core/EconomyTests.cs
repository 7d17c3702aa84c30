/*
 * Checks the wallet, stat prices, roulette and weapon power against running game services. Each
 * test seeds a save, acts through CurrencyManager, StatManager or WeaponManager, and then reads
 * either the live MainData or play.Machine.StoredSave, which shows what has really been written.
 * Tests that need screen output create a FakeCamp after the start and read the toasts, counters
 * and labels it collected.
 */
namespace Gravenmoor.Tests.Game.Core;

public sealed class EconomyTests
{
    private static StatManager Stats => StatManager.instance;

    [Fact]
    public void The_wallet_is_empty_until_the_first_fight_is_over()
    {
        // The save lacks PastTutorials, and that keeps the wallet shut: the 30 stored silver reads
        // as 0, and the 5 added are dropped.
        using var play = Playtest.Services(1, save => save.WithCurrency(Tag.Silver, 30));

        CurrencyManager.AddCurrency(Tag.Silver, 5);

        Assert.Equal(0, CurrencyManager.GetCurrency(Tag.Silver));
        Assert.Equal(30, MainData.Instance.currencies[Tag.Silver].amount);
    }

    [Fact]
    public void A_debit_stops_at_zero_is_saved_at_once_and_counts_the_counter_down()
    {
        using var play = Playtest.Services(1, save => save.PastTutorials().WithCurrency(Tag.Silver, 30));
        var camp = new FakeCamp(play);

        CurrencyManager.SubStractCurrency(Tag.Silver, 50);

        // Read before any step, so the debit must be stored within the call itself, not at the
        // next frame or on quitting.
        Assert.Equal(0, play.Machine.StoredSave.currencies[Tag.Silver].amount);
        play.Wait(0.2f);
        // The shown counter lags behind the amount: after 0.2 seconds it is still on its way from
        // 30, and by 0.6 it has reached 0.
        Assert.InRange(camp.Counters[Tag.Silver], 1, 29);
        play.Wait(0.4f);
        Assert.Equal(0, camp.Counters[Tag.Silver]);
    }

    [Fact]
    public void The_rating_is_asked_for_on_a_new_day_once_a_boss_is_beaten()
    {
        using var play = Playtest.Services(1, save => save.PastTutorials());
        var camp = new FakeCamp(play);

        // Of the three visits only the second may ask: the first has no beaten boss, and the third
        // has the new day's flag cleared.
        CurrencyManager.instance.OnHubLoaded();
        MainData.Instance.playerActivity.defeatBoss = 1;
        CurrencyManager.instance.OnHubLoaded();
        AdsCD.instance.canshowfeedback = false;
        CurrencyManager.instance.OnHubLoaded();

        Assert.Equal(["Rating"], camp.Shown);
    }

    [Fact]
    public void Prices_climb_to_the_cap_and_each_label_shows_what_the_next_press_charges()
    {
        using var play = Playtest.Services(1, save => save.PastTutorials().WithCurrency(Tag.Silver, 1300));
        var camp = new FakeCamp(play);
        var speed = new Stat
        {
            id = 1,
            name = "Speed",
            icon = Stats.playerStat.stats[1].icon,
            baseStat = 7,
            increasePerUpgrade = 0.5f,
            baseCost = 100,
            increaseCostPerUpgrade = 1.5f,
            maxCost = 400,
            maxLevel = 6,
        };
        // Swaps in the round-numbered stat for id 1 and keeps the others in their places, since
        // stats are also looked up by index.
        Stats.playerStat = new PlayerStat
        {
            stats = [.. Stats.playerStat.stats.Select(
            stat => stat.id == 1 ? speed : stat)]
        };

        var steps = Enumerable.Range(0, 6).Select(_ => Buy()).ToList();

        // Each pair is the silver left and the next price. From 1300, the charges are 100, 150,
        // 225, 400 and 400; the fourth is the cap, not the 337.5 that another step of 1.5 would
        // give. The sixth press finds 25 silver and changes nothing.
        Assert.Equal([(1200, 150), (1050, 225), (825, 400), (425, 400), (25, 400), (25, 400)], steps);
        // The two levels part at the cap: five purchases were made, but costLevel stops at 3,
        // where the price reached its maximum.
        Assert.Equal((5, 3), (play.Machine.StoredSave.stats[1].level, play.Machine.StoredSave.stats[1].costLevel));
        Assert.Equal(9.5f, Stats.CurrentSpeed);
        Assert.Equal(1, play.Machine.StoredSave.dailyMissionTask[6].progress);

        CurrencyManager.AddCurrency(Tag.Silver, 1000);
        // With 1025 silver the first press buys level 6, the last one. The second is refused, so
        // both return the same silver and label.
        Assert.Equal(Buy(), Buy());
        Assert.Equal(["Not Enough Silver", "Speed Maxed"], camp.Shown);
        Assert.Equal("10 maxed", camp.Row(0).Values);

        (float, int) Buy()
        {
            Stats.Upgrade(Stat.Speed);
            // The label carries a sprite tag before the number, which has to go before it can be
            // parsed.
            return (CurrencyManager.GetCurrency(Tag.Silver), int.Parse(camp.Row(0).Price.Replace("<sprite=0>", "")));
        }
    }

    [Fact]
    public void A_spin_shuts_out_purchases_and_grants_its_level_even_if_the_popup_goes()
    {
        using var play = Playtest.Services(1, save => save.PastTutorials().WithCurrency(Tag.Silver, 999));
        var camp = new FakeCamp(play);
        Stats.StartRoulette(requireGem: true);
        Assert.Equal(["Not Enough Crystal"], camp.Shown);

        // Pays for two spins, so the second start in mid-spin is turned away because one is
        // running and not for want of crystal.
        CurrencyManager.AddCurrency(Tag.Crystal, Stats.amount * 2);
        Stats.StartRoulette(requireGem: true);
        play.Wait(0.3f);
        Stats.StartRoulette(requireGem: true);
        Stats.Upgrade(Stat.Health);
        camp.Leave();
        play.Wait(1);

        var stored = play.Machine.StoredSave;
        Assert.False(Stats.isRoulette);
        // One level, one spin fewer than 3, one price left and the silver untouched: just one spin
        // went through, though the popup left before it ended.
        Assert.Equal((1, 2), (stored.stats.Sum(stat => stat.level), stored.playerActivity.spinCount));
        Assert.Equal([Stats.amount, 999], stored.currencies[..2].Select(slot => slot.amount));
    }

    [Fact]
    public void The_roulette_favours_speed()
    {
        using var play = Playtest.Services();

        var draws = Enumerable.Range(0, 10_000).CountBy(_ => Stats.RandomStat()).OrderBy(row => row.Key);

        // Dividing by 500, rounding and multiplying by 5 gives percentages to the nearest 5. A
        // share of 70 thus allows about 6750 to 7250 of the 10,000 draws.
        Assert.Equal([70, 15, 15], draws.Select(row => Math.Round(row.Value / 500.0) * 5));
    }

    [Fact]
    public void The_first_sale_pays_for_the_first_lamp_and_power_levels()
    {
        using var play = Playtest.Services();

        // Adds prices from the game's own content, so raising either one or lowering essencesValue
        // can break this balance.
        var needed = Stats.PriceOf(Stat.Light) + WeaponManager.instance.weaponsPower.newWeaponPowers[0].silver;

        Assert.True(needed <= 12.5f * CurrencyManager.instance.essencesValue);
    }

    [Fact]
    public void An_older_saves_weapon_levels_become_power_once_and_cleared_stages_offer_weapons()
    {
        using var play = Playtest.Services(1, save =>
        {
            save.PastTutorials().WithStagesCleared(2).WithWeapons(Weapon.Crossbow).playerActivity.convertPower = false;
            save.weapons.GrowTo(8)[Weapon.Crossbow].level = 2;
        });
        var (weapons, save) = (WeaponManager.instance, MainData.Instance);

        weapons.Init();
        // Compares level 5 and then leaves 6, so a second conversion by the next Init would show.
        // Init also cuts the list from 8 weapons to 6.
        Assert.Equal((5, 6), (save.stats[Stat.WeaponPower].level++, save.weapons.Count));
        weapons.Init();
        weapons.UnlockWeaponCheck();

        Assert.Equal(weapons.weaponsPower.newWeaponPowers[6].Power, weapons.Power);
        Assert.Equal([true, true, false, true, true, false], save.weapons.Select(weapon => weapon.canClaim));
        // Index 4 can be claimed but hasn't been, which is what makes newWeaponAvailable true.
        Assert.Equal([true, true, false, true, false, false], save.weapons.Select(weapon => weapon.haveClaim));
        Assert.True(weapons.newWeaponAvailable);
    }
}
