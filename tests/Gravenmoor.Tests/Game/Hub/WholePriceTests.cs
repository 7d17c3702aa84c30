using System.Globalization;
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Hub;

/// <summary>
/// What the player reads adds up: a button's price is what it takes, and a balance shows what it can pay. Each
/// purchase is tried with a purse that pays and leaves a fraction, and with one a fraction short of the price.
/// </summary>
public sealed class WholePriceTests
{
    private static readonly CultureInfo Plain = CultureInfo.InvariantCulture;

    /// <summary>A price and the balance that pays it, as two labels of the screen.</summary>
    private sealed record Sum(Func<Playtest, Label> Price, Func<Playtest, Label> Balance);

    /// <summary>
    /// A purchase as the player makes it: where to start, whose purse is filled, the way to its button, and the sums
    /// it shows. Some tables are swapped for fractional ones first, since only some of the shipped prices are.
    /// </summary>
    private sealed record Purchase(
        int Slot, Action<MainData> Prepare, Action<Playtest> Open, string Button, Sum[] Sums)
    {
        public Action BeforeScene { get; init; } = () => { };

        /// <summary>How the button is pressed and its result seen; the portal's stage is left for the camp again.</summary>
        public Action<Playtest, string> Press { get; init; } = (play, button) => play.Tap(button);
    }

    [Theory]
    [InlineData("lamp", 40.3f)] // 15.625 shows 16
    [InlineData("lamp", 15.6f)]
    [InlineData("speed", 100.45f)] // 36.9 shows 37
    [InlineData("speed", 36.7f)]
    [InlineData("health", 100.2f)] // 34.5 shows 35
    [InlineData("health", 34.6f)]
    [InlineData("income", 200.3f)] // 92.8 shows 93
    [InlineData("income", 92.9f)]
    [InlineData("power", 31f)] // 12.5 shows 13
    [InlineData("power", 12.6f)]
    [InlineData("milestone", 100.4f)] // 40.5 silver and 2.5 purple opals show 41 and 3
    [InlineData("milestone", 40.7f)]
    [InlineData("generator", 30.2f)] // 7.5 runes show 8
    [InlineData("generator", 7.6f)]
    [InlineData("portal", 30.6f)] // 12.5 crystals show 13
    [InlineData("portal", 12.7f)]
    [InlineData("silver pack", 60.2f)] // 24.5 shows 25
    [InlineData("silver pack", 24.6f)]
    [InlineData("purple opals", 212f)] // 39.5 shows 40
    [InlineData("red opals", 149.6f)] // 150
    [InlineData("runes", 99.6f)] // 100
    [InlineData("blessing", 49.6f)] // 50
    [InlineData("blessing", 90.6f)]
    public void A_purchase_takes_the_price_it_shows_from_the_balance_shown(string what, float held)
    {
        var purchase = Of(what);
        using var play = Playtest.Game(
            1, save => purchase.Prepare(save.WithCurrency(purchase.Slot, held)), beforeScene: purchase.BeforeScene);
        purchase.Open(play);
        play.Wait(1);
        var before = purchase.Sums.Select(sum => (Price: Number(sum.Price(play)), Balance: Number(sum.Balance(play)))).ToList();
        var affordable = before.TrueForAll(sum => sum.Balance >= sum.Price);
        Assert.True(affordable != IsGrey(play, purchase.Button), $"{purchase.Button} offers what the purse shows.");

        purchase.Press(play, purchase.Button);
        play.Wait(1);

        Assert.Equal(
            before.Select(sum => affordable ? sum.Balance - sum.Price : sum.Balance),
            purchase.Sums.Select(sum => Number(sum.Balance(play))));
    }

    [Theory]
    [InlineData(130.6f, true)]
    [InlineData(99.6f, false)]
    public void A_ruin_takes_whole_coins_and_opens_when_the_counter_covers_its_price(float held, bool opens)
    {
        using var play = Playtest.Game(1, save => save.PastTutorials().WithBases(1).WithCurrency(Tag.Silver, held));
        var zone = ZoneManager.instance.unlockzone[1];
        var counter = UIManager.instance.currenciesText[Tag.Silver];
        play.Wait(0.5f);
        var (price, before) = (Number(zone.requireText!), Number(counter));

        play.WalkInCamp(zone);
        play.Wait((price / zone.time) + 1);

        var owed = zone.finish ? 0 : Number(zone.requireText!);
        Assert.Equal((opens, before - (price - owed)), (zone.finish, Number(counter)));
        Assert.Equal(opens, before >= price);
    }

    private static Purchase Of(string what) => what switch
    {
        "lamp" => Panel("UpgradeLight", "BuyLight", save => save.WithLevel(Stat.Light, 2),
            new Sum(_ => UpgradeLightPopup.Instance.cost, _ => UpgradeLightPopup.Instance.silverText)),
        "speed" => Row(Stat.Speed),
        "health" => Row(Stat.Health),
        "income" => Row(Stat.Income),
        "power" => Power(new NewWeaponPower { Power = 20, silver = 12.5f }),
        "milestone" => Power(
            new NewWeaponPower { Power = 20, silver = 40.5f, p_opal = 2.5f },
            new Sum(_ => UpgradeWeaponList.instance.opalPrice, _ => UpgradeWeaponList.instance.popalText)),
        "generator" => Generator(),
        "portal" => Portal(),
        "silver pack" => Shop("BuySilverSmall", crystals: 24.5f),
        "purple opals" => Shop("BuyPurpleOpals", crystals: 39.5f),
        "red opals" => Shop("BuyRedOpals"),
        "runes" => Shop("BuyRunes"),
        "blessing" => Shop("BuyDamage"),
        _ => throw new ArgumentOutOfRangeException(nameof(what)),
    };

    private static Purchase Panel(string panel, string button, Action<MainData> prepare, params Sum[] sums) =>
        new(Tag.Silver, save => prepare(save.PastTutorials()), _ => UIManager.instance.ShowUIElement(panel), button, sums);

    /// <summary>A row of the stat popup, a level up, where every shipped price is a fraction.</summary>
    private static Purchase Row(int stat)
    {
        var row = stat - 1;
        var name = new[] { "Speed", "Health", "Income" }[row];
        return Panel("Upgrade", $"Buy{name}", save => save.WithLevel(stat, 1), new Sum(
            _ => UpgradeStatList.instance.statTag[row].upgradePrice, _ => UpgradeStatList.instance.silverText));
    }

    private static Purchase Power(NewWeaponPower step, params Sum[] more) =>
        Panel(
            "UpgradeWeapons", "BuyPower", save => save.WithCurrency(Tag.P_Opal, 7.2f),
            [new(_ => UpgradeWeaponList.instance.silverPrice, _ => UpgradeWeaponList.instance.silverText), .. more])
        with
        {
            BeforeScene = () => WeaponManager.instance.weaponsPower = new WeaponsPower
            {
                newWeaponPowers = [step, new NewWeaponPower { Power = 23, silver = 30 }],
            },
        };

    private static Purchase Generator() => new(
        Tag.Runes,
        save =>
        {
            save.WithBuiltCamp(2).WithCurrency(Tag.Silver, 500).playerActivity.playedSession = 20;
        },
        play =>
        {
            var table = IdleSystem.instance.table;
            IdleSystem.instance.table = new IdleTable
            {
                Require = table.Require,
                Levels = [new EssencesIdle { generator = 2, storage = 60, runesCost = 7.5f }, .. table.Levels.Skip(1)],
            };
            play.WalkInCamp(Idle.instance.Owner.Position);
        },
        "UpgradeRate",
        [new(play => play.First<IdlePanel>().rateLine.Upgrade_price, play => play.First<IdlePanel>().RunesText)]);

    /// <summary>A paid walk through a cleared stage's portal, once the day's free ones are spent.</summary>
    private static Purchase Portal() => new(
        Tag.Crystal,
        save => save.WithBuiltCamp(2),
        play =>
        {
            // The day's free attempts are given when the camp first opens.
            MainData.Instance.playerActivity.explore = 0;
            play.First<ExploreBoard>().requireCrystal = 12.5f;
            UIManager.instance.ShowUIElement("ExploreBoard");
            play.TapWhenReady("Explore1");
        },
        "PayToExplore",
        [new(play => play.First<ExploreBoard>().crystal, _ => UIManager.instance.currenciesText[Tag.Crystal])])
    {
        // The camp's counters are read again once the hunter is back from the stage.
        Press = (play, button) =>
        {
            play.Tap(button);
            play.Wait(0.5f);
            if (play.World.Scenes.Index == SceneIndex.Combat)
            {
                play.World.Scenes.Load(SceneIndex.Hub);
            }
        },
    };

    /// <summary>A pack for crystals; the fractional price is written on its card as the shop would.</summary>
    private static Purchase Shop(string button, float? crystals = null) => new(
        Tag.Crystal,
        save => save.WithBuiltCamp(8),
        play =>
        {
            play.TapWhenReady("ShopButton");
            if (crystals is { } price && PackOn(play, button) is GoodsPack goods)
            {
                goods.crystals = price;
                goods.Show();
            }
        },
        button,
        [new(play => PackOn(play, button).price, _ => UIManager.instance.gemText)]);

    private static LocalPack PackOn(Playtest play, string button) =>
        play.World.Scenes.All<LocalPack>().Single(pack => pack.price.Owner.FindAbove<Button>()?.Owner.Name == button);

    /// <summary>The number that a label reads, without its icon.</summary>
    private static float Number(Label label) => float.Parse(label.Reading.Trim(), Plain);

    /// <summary>The button shows, as the kit has it, that what it offers can't be had.</summary>
    private static bool IsGrey(Playtest play, string name)
    {
        var button = play.World.Scenes.All<Button>().Single(button => button.Owner.Name == name && button.Owner.IsLive);
        return !button.Usable || !button.Available;
    }
}
