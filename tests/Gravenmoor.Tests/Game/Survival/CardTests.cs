/*
 * Checks how experience turns into levels, what taking a card changes, which cards an offer may
 * hold and how the survival record is stored. Each test starts a quiet run first, because the
 * managers and cards are reached through static instances that belong to the running game. The
 * tests then call those managers directly, and step the world where a result needs time to show.
 * The order of takes and draws matters, since a card keeps its level for the rest of the run.
 */
using System.Text.Json;

using Gravenmoor.Game.Survival;

namespace Gravenmoor.Tests.Game.Survival;

public sealed class CardTests
{
    private static UpgradeSystem Cards => UpgradeSystem.Instance;

    [Fact]
    public void Experience_counts_luck_and_gives_one_level_at_a_time()
    {
        using var play = QuietRun.Start();
        var levels = LevelUpgradeManager.Instance;
        (CombatDataManager.instance.luckUpgrade, levels.xpToNextLevel) = (50, 100);

        // With 50 luck a gain counts one and a half times, so 10 becomes 15.
        Observer.Instance.Notify(EventName.GetExp, 10f);
        Assert.Equal(15, levels.currentXP);
        levels.AddXP(80f);
        // The 80 before it counts as 120 and brings the total to 135, which pays the 100 for level
        // 2 and leaves 35. This gain arrives while that level-up is still pending and adds
        // nothing.
        levels.AddXP(500f);
        play.Step(2);
        Assert.Equal((2, 35f, 16f), (levels.currentLevel, levels.currentXP, levels.xpToNextLevel));

        // The 35 left over already exceeds the 16 needed, but the next level comes only with
        // another call. Adding nothing is enough: 35 - 16 leaves 19.
        levels.AddXP(0f);
        play.Step(2);
        Assert.Equal((3, 19f, 20f), (levels.currentLevel, levels.currentXP, levels.xpToNextLevel));
    }

    [Fact]
    public void Damage_compounds_while_health_and_speed_reach_the_hunter_at_once()
    {
        using var play = QuietRun.Start();
        var (stats, hunter) = (CombatDataManager.instance, PlayerSurvivalMode.instance);
        var (attack, speed, health) = (stats.attack, hunter.speed, hunter.maxHp);

        QuietRun.Take("BulletDamage", 2);
        QuietRun.Take("SpeedBoost", 2);
        QuietRun.Take("Health", 2);

        // Two levels multiply to 1.44; adding 20 percent twice would give only 1.40.
        Assert.Equal(attack * 1.2f * 1.2f, stats.attack, 0.01f);
        Assert.Equal(speed * 1.16f, hunter.speed, 0.01f);
        Assert.Equal((health + 50, health + 50), (hunter.maxHp, hunter.currentHp));
        // Each card was taken twice but is listed once.
        Assert.Equal(3, Cards.cardsSelected.Count);
        Assert.Equal(2, play.Events.Count(name => name == "Upgrade_Health"));
    }

    [Fact]
    public void Every_level_of_every_card_changes_a_stat_or_a_skill()
    {
        using var play = QuietRun.Start();
        var skills = play.First<Knife>().Owner.Parent?.AllBelow<Skill>() ?? [];
        foreach (var card in QuietRun.AllCards)
        {
            // Ends only because Upgrade raises the level, so the message below subtracts one to
            // name the level it started from.
            while (!card.IsMaxLevel())
            {
                var before = Stats();
                card.Upgrade();
                Assert.True(before != Stats(), $"{card.name} does nothing at level {card.level - 1}");
            }
        }

        // Joins the public fields of the stats and skills into one text, so that any two states
        // can be compared. The active flags of the skills' children are added because a level may
        // do no more than switch on another turret. A change inside an object that a field refers
        // to shows only if its ToString does.
        string Stats() => string.Join(' ', skills.Append<Component>(CombatDataManager.instance)
            .SelectMany(holder => holder.GetType().GetFields().Select(field => field.GetValue(holder)))
            .Concat(skills.SelectMany(skill => skill.Owner.Children).Select(turret => (object)turret.Active)));
    }

    [Fact]
    public void Every_card_text_fits_its_card()
    {
        using var play = QuietRun.Start();
        QuietRun.GainLevel();
        play.Wait(2);
        var view = SurvivalModeUi.Instance.popupUpgrade.itemUpgrades[0];
        foreach (var card in QuietRun.AllCards)
        {
            for (var level = 1; level < card.maxLevel; level++)
            {
                view.Init(card, level);
                play.Step();
                // A brace left in the text means a placeholder that was not filled in.
                Assert.DoesNotContain("{", view.descriptionText.Text);
                Assert.False(view.descriptionText.Overflows || view.nameText.Overflows, card.name);
                Assert.NotNull(view.icon.Sprite);
            }
        }
    }

    [Fact]
    public void Offers_never_repeat_a_card_and_respect_full_slots()
    {
        using var play = QuietRun.Start();
        // 300 offers of three make 900 cards, of which 315 to 405 should be passive.
        Assert.InRange(Draws().Count(card => !card.isActive) / 900f, 0.35f, 0.45f);

        // Taking a card once raises it from level 1 to 2. With the active slots full, offers hold
        // passive cards alone, not even the active ones already held.
        Cards.activeCards.Take(UpgradeSystem.ActiveSlots).ToList().ForEach(Cards.Take);
        Assert.All(Draws(), card => Assert.False(card.isActive));

        Cards.passiveCards.Take(UpgradeSystem.PassiveSlots).ToList().ForEach(Cards.Take);
        // With both kinds of slot full, level 2 shows that only cards already held come up again.
        Assert.All(Draws(), card => Assert.True(card is { isActive: true, level: 2 }));

        static List<UpgradeSystem.UpgradeCard> Draws() => [.. Enumerable.Range(0, 300).SelectMany(_ =>
        {
            Cards.DropUpgrade();
            // Distinct counts a null as one value, so a single gap in an offer still passes;
            // OfType drops it afterwards.
            Assert.Equal(3, Cards.droppedUpgrades.Distinct().Count());
            return Cards.droppedUpgrades.OfType<UpgradeSystem.UpgradeCard>();
        })];
    }

    [Fact]
    public void The_survival_record_is_stored_on_the_first_run_and_read_on_the_next()
    {
        using var play = QuietRun.Start();
        var stored = JsonDocument.Parse(play.World.Preferences.Text("MainDataSM")).RootElement;
        // Sequences are compared in order, so moving a member fails the test as much as renaming
        // it.
        Assert.Equal(
            ["weaponsData", "playerData", "listUpgrades", "level", "idWeapon"],
            stored.EnumerateObject().Select(member => member.Name));
        var card = stored.GetProperty("listUpgrades")[0];
        Assert.Equal(
            ["name", "title", "active", "icon", "description", "statLevel", "maxLevel"],
            card.EnumerateObject().Select(member => member.Name));
        Assert.Equal("Sprites/Icons/Skills/Knives", card.GetProperty("icon").GetString());
        // Only the live record is changed and no save is called here, so the restart itself has to
        // carry the 7 over.
        MainDataSM.Instance.level = 7;

        using var next = play.Restart(scene: SceneIndex.Survival);
        var record = MainDataSM.Instance;
        Assert.Equal((7, 4, 19), (record.level, record.idWeapon, record.listUpgrades.Count));
    }
}
