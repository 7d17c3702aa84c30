/*
 * Plays the survival screen as a user sees it: the gun roll and first dialog, the revive offer,
 * warning banners, chest markers, the win popup and the quit question. The tests start a game
 * through Playtest or QuietRun, act by taps, keys or direct calls on the screen, let the clock
 * run, and then read what is shown or logged. Several of them depend on exact waits, so changing a
 * popup's or banner's length can break them.
 */
using Gravenmoor.Game.Hub;
using Gravenmoor.Game.Survival;

namespace Gravenmoor.Tests.Game.Survival;

public sealed class RunScreenTests
{
    private static SurvivalModeUi Hud => SurvivalModeUi.Instance;

    [Fact]
    public void The_first_run_rolls_an_unlocked_gun_and_starts_only_after_its_dialog()
    {
        // Seed 1 makes the roll repeatable, so one gun can be expected although two are unlocked.
        using var play = Playtest.Game(
            1,
            save => QuietRun.Veteran(save).playerActivity.sm_tutorial = false,
            SceneIndex.Survival,
            () => MainData.Instance.weapons.Index().ToList().ForEach(w => w.Item.isUnlock = w.Index is 2 or 5));
        play.TapWhenReady("TakeWeapon");
        play.Wait(2);
        Assert.Equal(Weapon.HuntingRifle, PlayerSurvivalMode.instance.GunID);
        Assert.True(MainData.Instance.playerActivity.sm_tutorial);
        // The gun is taken but the dialog is still open, so neither the start event nor the run's
        // time may have begun.
        Assert.DoesNotContain("Map_0", play.Events);
        Assert.Equal(0, SurvivalMode_GamePlayManager.Instance.Elapsed);

        while (DialogManager.instance.IsOpen)
        {
            play.TapAt(Vector2.Zero);
            play.Step();
        }

        Assert.Single(play.Events, "Map_0");
        Assert.True(play.Sees("Drag or use WASD"));
    }

    [Fact]
    public void A_revive_that_fails_leaves_the_countdown_running_which_an_ad_holds()
    {
        using var play = QuietRun.Start(crystals: 99);
        var offer = Hud.popupRevive.Get<PopupRevide>();
        PlayerSurvivalMode.instance.TakeDamage(1000);
        play.TapWhenReady("RevivePaid");
        // The crystals turn red because 99 do not cover the price.
        Assert.Equal("<color=red>99</color>", offer.crystalText.Text);
        play.TapWhenReady("ReviveAd");
        // Read while the ad is open; the same value a second later shows that the countdown is
        // held.
        var left = offer.timer;
        play.Wait(1);
        Assert.Equal(left, offer.timer);
        play.Tap("CloseAd");

        Assert.False(PlayerSurvivalMode.instance.revided);
        play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Hub, within: 11);
    }

    [Fact]
    public void Every_banner_is_seen_and_places_its_enemy_once_but_not_while_paused()
    {
        using var play = QuietRun.Start();
        var placed = new List<WarningType>();
        // The second round shows that a banner can be used again after it has placed its enemy.
        for (var round = 0; round < 2; round++)
        {
            placed.Clear();
            Hud.Warning(WarningType.Elite, () => placed.Add(WarningType.Elite));
            Hud.Warning(WarningType.Boss, () => placed.Add(WarningType.Boss));
            play.Wait(1.5f);
            Assert.True(play.Sees("An elite approaches!") && play.Sees("BOSS"));
            Assert.Equal(0, Hud.warningEnemy.bossBg.Owner.Position.X, 1f);
            play.Tap("Pause");
            // Longer than the 3.2 seconds that are enough after resuming, so an empty list means
            // the pause held the banners.
            play.Wait(5);
            Assert.Empty(placed);
            play.Tap("Resume");
            play.Wait(3.2f);
            Assert.Equal([WarningType.Elite, WarningType.Boss], placed);
        }
    }

    [Fact]
    public void A_chest_off_screen_is_marked_at_the_edge_where_it_lies()
    {
        using var play = QuietRun.Start();
        var chest = play.SpawnText("at: [40, 0, 0]");
        var marker = Hud.listIndicator[1].Owner;
        // The target and its marker share index 1.
        Hud.listVisibleTarget[1] = chest;
        play.Step();
        Assert.Equal((true, 440f), (marker.IsLive, marker.LocalPosition.X));

        chest.Position = new Vector3(0, 0, -150);
        play.Step();
        Assert.Equal((true, -860f), (marker.IsLive, marker.LocalPosition.Y));

        // On the hunter's own spot the chest is in view, so the marker must go.
        chest.Position = PlayerSurvivalMode.instance.Owner.Position;
        play.Step();
        Assert.False(marker.IsLive);
    }

    [Fact]
    public void The_space_key_ends_the_run_through_the_win_popup_however_often_it_is_pressed()
    {
        using var play = QuietRun.Start();
        play.Press(Key.Space);
        play.Wait(2);
        play.Press(Key.Space);
        Assert.True(play.Sees("Victory!"));
        // Victory was still showing two seconds after the first press, so a second press that
        // began the wait anew would miss this limit.
        play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Hub, within: 1.3f);
    }

    [Fact]
    public void Quitting_asks_first()
    {
        using var play = QuietRun.Start();
        play.Tap("Pause");
        play.TapWhenReady("Home");
        play.TapWhenReady("Stay");
        // Staying closes only the question; the game remains paused.
        Assert.Equal(0, play.World.Clock.Scale);
        play.TapWhenReady("Home");
        play.TapWhenReady("Quit");
        play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Hub);
        Assert.Contains("Map_quit0", play.Events);
    }
}
