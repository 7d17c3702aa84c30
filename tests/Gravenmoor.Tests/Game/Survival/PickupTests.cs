/*
 * Follows what foes, chests and crates leave behind, from the drop to its effect on the hunter,
 * the experience and the popups. The tests run without waves, so the drops they make are the only
 * ones. Things are picked up by bringing the drop and the hunter together, then waiting a moment
 * for the touch to register. The last two start with the tutorial step at 0, so that the first
 * kill and the first gem are explained.
 */
using Gravenmoor.Game.Hub;
using Gravenmoor.Game.Survival;

namespace Gravenmoor.Tests.Game.Survival;

public sealed class PickupTests
{
    private static PlayerSurvivalMode Hunter => PlayerSurvivalMode.instance;

    private static SurvivalModeUi Hud => SurvivalModeUi.Instance;

    private static float Experience => LevelUpgradeManager.Instance.currentXP;

    [Fact]
    public void A_death_leaves_one_gem_which_lies_until_the_magnet_draws_it_in()
    {
        using var play = Playtest.Survival(waves: false);
        var enemy = play.AddToHorde("Goblin", new Vector3(40, 0, 40));
        enemy.TakeDamage(1000);
        // The second blow hits a foe already dead and must bring neither another kill nor another
        // gem.
        enemy.TakeDamage(1000);
        // Lies 120 away and is missing from the final sum, while the foe's own gem, about 57 away,
        // is drawn in.
        Loot.DropGem(new Vector3(0, 0, 120), 1);
        play.Wait(1.5f);
        Assert.Equal((0f, 1), (Experience, SurvivalMode_GamePlayManager.Instance.enemyKilled));
        Assert.False(enemy.Owner.Active);

        Loot.DropItem(Loot.MagnetPath, Hunter.Owner.Position);
        play.Wait(1.5f);

        Assert.Equal(enemy.expDrop, Experience);
        Assert.False(SurvivalMode_GamePlayManager.Instance.isMagnet);
    }

    [Fact]
    public void An_elite_leaves_its_gems_a_heart_and_a_chest_that_opens_once()
    {
        using var play = Playtest.Survival(waves: false);
        var elite = play.AddToHorde("GoblinBrute", new Vector3(0, 0, 20));
        elite.TakeDamage(elite.currentHealth);
        // The gems are added up because the drop may be split among several.
        Assert.Equal(elite.expDrop, play.World.Scenes.All<Exp>().Sum(gem => gem.number));

        Hunter.currentHp = 10;
        play.First<Heal>().Owner.Position = Hunter.Owner.Position;
        play.Wait(0.1f);
        // The heart gives 25, from 10 to 35.
        Assert.Equal(35, Hunter.currentHp);

        play.First<ChestSM>().TakeDamage(1);
        Assert.True(Hud.IsOffering);
    }

    [Fact]
    public void An_elite_chest_that_is_touched_and_shot_opens_one_machine_and_so_does_the_next_from_the_pool()
    {
        using var play = Playtest.Survival(waves: false);
        for (var round = 1; round <= 2; round++)
        {
            Loot.DropEliteHoard(Hunter.Owner.Position, gems: 0);
            // Single also proves that the chest of the round before is no longer running.
            var chest = play.World.Scenes.All<ChestSM>().Single(found => found.IsRunning);
            // Dropped at the hunter's feet, the chest is touched during this wait and shot right
            // after, two causes for one opening.
            play.Wait(0.1f);
            chest.TakeDamage(1);
            play.TapWhenReady("Spin");
            // A hit while the machine is open must not queue a second one.
            chest.TakeDamage(1);
            play.TapWhenReady("TakeThree");
            play.TapWhenReady("ClaimSpoils");
            play.Wait(2);

            Assert.False(Hud.IsOffering || chest.IsRunning);
            // Counts over both rounds, so a chest that opened twice would put the number ahead of
            // the round.
            Assert.Equal(round, play.Events.Count(logged => logged == "Chest_Claim_Elite"));
        }
    }

    [Fact]
    public void The_upgrade_chest_is_marked_until_touched_and_a_second_touch_adds_no_popup()
    {
        using var play = Playtest.Survival(waves: false);
        // Makes the chest due at once, so that the next step spawns it.
        SurvivalMode_GamePlayManager.Instance.timeSpawnUpgradeChest = 0;
        play.Step();
        var chest = Assert.Single(Hud.listVisibleTarget.OfType<SceneObject>());
        // The hunter stands at the origin, and each axis is checked by itself, on either side.
        Assert.All([chest.Position.X, chest.Position.Z], offset => Assert.InRange(MathF.Abs(offset), 20, 30));

        // Touches the chest, walks away and touches it again before the popup has been dealt with.
        foreach (var place in new[] { chest.Position, Vector3.Zero, chest.Position })
        {
            Hunter.Owner.Position = place;
            play.Wait(0.15f);
        }

        Assert.DoesNotContain(chest, Hud.listVisibleTarget);
        play.WaitUntil(() => Hud.IsOffering);
        play.WaitUntil(() => Hud.popupUpgrade.Owner.Active && play.CanTap(Hud.popupUpgrade.itemUpgrades[0].button));
        play.Tap(Hud.popupUpgrade.itemUpgrades[0].button);
        play.Wait(4);

        Assert.False(Hud.IsOffering || chest.Active);
        Assert.Single(play.Events, "Chess_drop");
    }

    [Fact]
    public void The_hunter_shoots_a_crate_open()
    {
        using var play = Playtest.Survival(waves: false);
        var crate = play.Spawn("Prefabs/ChestBreakableSM", new Vector3(0, 0, 5)).Get<ChestSM>();
        // The content is set by hand, so that the item to look for is known.
        crate.itemType = ItemInChestTypeSM.Magnet;
        play.WaitUntil(() => !crate.IsRunning, within: 3);

        Assert.Equal(new Vector3(0, 0.5f, 5), play.First<Magnet>().Owner.Position);
    }

    [Fact]
    public void The_first_gem_is_shown_above_the_speaker_and_the_view_then_returns_to_the_hunter()
    {
        using var play = Playtest.Survival(waves: false, prepare: save => save.playerActivity.sm_tutorial_step = 0);
        play.AddToHorde("Goblin", new Vector3(-5, 0, -7)).TakeDamage(1000);
        play.WaitUntil(() => SurvivalTutorial.Instance.IsTalking);
        play.Wait(1);
        // The middle of the canvas is 0, so the gem must sit well above it, while the hunter is
        // later expected within 50 of it.
        Assert.InRange(OnCanvas(play.First<Exp>()).Y, 200, 400);

        play.ReadOnUntil(() => !SurvivalTutorial.Instance.IsTalking);
        play.Wait(1);
        Assert.InRange(OnCanvas(PlayerSurvivalMode.instance).Y, -50, 50);

        Vector3 OnCanvas(Component thing) => play.World.Picture.View.ToCanvas(thing.Owner.Position);
    }

    [Fact]
    public void The_first_kill_and_the_first_gem_are_each_explained_once()
    {
        using var play = Playtest.Survival(waves: false, prepare: save => save.playerActivity.sm_tutorial_step = 0);
        play.AddToHorde("Goblin", new Vector3(0, 0, 2)).TakeDamage(1000);
        // Both die before the world takes a step, so two kills and two gems compete for one
        // explanation each.
        play.AddToHorde("Goblin", new Vector3(0, 0, -2)).TakeDamage(1000);

        foreach (var dialog in new[] { 1, 2 })
        {
            play.WaitUntil(() => SurvivalTutorial.Instance.IsTalking);
            Assert.Equal((dialog, 0f), (DialogManager.instance.currentDialog, play.World.Clock.Scale));
            // The condition also does the work: each time it is asked, it moves the dialog on by
            // one press.
            play.WaitUntil(() =>
            {
                DialogManager.instance.HandleContext();
                return !SurvivalTutorial.Instance.IsTalking;
            });
        }

        play.Wait(2);
        Assert.False(DialogManager.instance.IsOpen);
        Assert.Equal(1, MainData.Instance.playerActivity.sm_tutorial_step);
        // Both gems were gathered, though only the first was explained.
        Assert.Equal((2f, 1f), (Experience, play.World.Clock.Scale));
        Assert.DoesNotContain(play.World.Scenes.All<Exp>(), gem => gem.IsRunning);
    }
}
