/*
 * Checks the popups that interrupt a stage: settings, revive, chest reward and power-up. They stop
 * the game clock while they stand, so the tests keep checking that its scale returns to 1 and that
 * nothing is paid for or granted twice. Armed starts a run with a set number of crystals, and
 * InTheDark goes on from there until the light has run out. Payments are followed through the
 * balance, the remaining ads and the logged events.
 */
using Gravenmoor.Game.Combat;

namespace Gravenmoor.Tests.Game.Combat;

public sealed class StagePopupTests
{
    private static CombatScene_GameManager Run => CombatScene_GameManager.Instance;

    private static CombatScene_UIManager Screens => CombatScene_UIManager.Instance;

    private static float Crystals => CurrencyManager.GetCurrency(Tag.Crystal);

    /// <summary>
    /// The run ends while the clock is stopped, and the hub must not inherit the scale of 0.
    /// </summary>
    [Fact]
    public void Pausing_in_a_runs_last_frame_does_not_freeze_the_camp()
    {
        using var play = StageRun.Start();
        play.Tap("SettingsButton");
        Assert.Equal(0, play.World.Clock.Scale);

        Run.EndGame();
        play.Step();

        Assert.Equal((SceneIndex.Hub, 1f), (play.World.Scenes.Index, play.World.Clock.Scale));
    }

    [Fact]
    public void A_paid_revive_gives_five_seconds_and_is_offered_once()
    {
        using var play = InTheDark();

        play.TapWhenReady("Revive");
        play.WatchAd();
        Assert.False(play.CanTap("CloseAd"));
        // A second press after the ad has paid must not open another.
        play.Tap("Revive");
        Assert.False(AdsManager.Instance.IsShowing);
        play.WaitUntil(() => Run.State == CombatSceneState.Battle, within: 2);
        Assert.Equal(5, Run.currentLightTime, 0.1f);
        Assert.Single(play.Events, "ReviveAds_1");

        // The five seconds run out and the popup returns, now without its button. The 2 seconds
        // waited and the 3.2 allowed leave just over 5 for the whole countdown.
        play.WaitUntil(() => Screens.CS_PopupOutOfLight.IsRunning);
        play.Wait(2);
        Assert.False(play.CanTap("Revive"));
        play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Hub, within: 3.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_countdown_resumes_after_an_ad_that_did_not_pay(bool neverShown)
    {
        using var play = InTheDark();
        play.Machine.Ads.ShowsFail = neverShown;

        play.TapWhenReady("Revive");
        // While an ad is up the countdown must stand still. An ad that fails to show never covers
        // it, so there is nothing to close.
        if (!neverShown)
        {
            var left = Screens.CS_PopupOutOfLight.currenttime;
            play.Wait(1);
            Assert.Equal(left, Screens.CS_PopupOutOfLight.currenttime, 0.05f);
            play.Tap("CloseAd");
        }

        play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Hub, within: 8);
        Assert.DoesNotContain("ReviveAds", play.Events);
    }

    /// <summary>
    /// Paying costs either 30 crystals (100 to 70) or one ad (3 to 2) and doubles the chest.
    /// Claiming it plainly costs nothing and doubles nothing.
    /// </summary>
    [Theory]
    [InlineData("PayWithCrystals", "ChestOpenGem", true, 70, 3)]
    [InlineData("PayWithAd", "ChestOpenAds", true, 100, 2)]
    [InlineData("ClaimChest", "ChestOpen", false, 100, 3)]
    public void A_chest_is_claimed_once_whatever_is_pressed_as_it_closes(
        string button, string logged, bool doubled, int crystals, int ads)
    {
        using var play = Armed(crystals: 100);
        var chest = Run.currentMap.chestZones.First(zone => zone.Owner.Active);
        var popup = Screens.CS_PopupRewardChest;
        Observer.Instance.Notify(EventName.GetChestInGame, chest);
        play.Wait(0.5f);
        Assert.Equal(0, play.World.Clock.Scale);
        Assert.EndsWith($" {2 * chest.items[0].number}", popup.txtDoubleText.Reading);

        play.Tap(button);
        // The crystal and plain buttons close the popup, whereas the ad button brings up an ad
        // that has to be watched first.
        play.WaitUntil(() => !popup.IsStanding || play.Sees("Placeholder"));
        if (AdsManager.Instance.IsShowing)
        {
            play.WatchAd();
        }

        Assert.False(popup.btnRewardAds.Answers);
        // These calls go past the buttons, as a late press might. A second payment would show in
        // the balance, in x2 or as an extra event.
        popup.RewardGem();
        popup.Close();
        play.Wait(0.5f);

        Assert.Equal((doubled, crystals, ads), (chest.x2, (int)Crystals, MainData.Instance.playerActivity.rewardChest));
        Assert.Equal([logged, $"{logged}_1"], play.Events.Where(name => name.StartsWith("ChestOpen")));
        Assert.Equal((1, false), (play.World.Clock.Scale, popup.IsRunning));
    }

    [Fact]
    public void A_power_up_bought_while_its_popup_scales_in_is_charged_once_and_leaves_play_running()
    {
        using var play = Armed(crystals: 100);
        Screens.ShowPopupPowerUp();
        // Long enough for the popup to have begun scaling in, but not to have finished.
        play.Wait(0.15f);

        Screens.CS_PopupPowerUp.RewardGem();
        Screens.CS_PopupPowerUp.RewardGem();
        play.Wait(1);

        Assert.Equal((70, 1), (Crystals, play.World.Clock.Scale));
        Assert.True(BoosterManager.Instance.currentBoosterPowerupTime > 0);
        Assert.False(Screens.GameplayPanel.GetPowerUpButtonStatus());
    }

    /// <summary>
    /// The price is 30, so 29 crystals are one too few, and the ad allowance is emptied before the
    /// popup opens. The notice is up after 0.8 seconds and gone after 1.6, while the offer stays
    /// and play remains paused.
    /// </summary>
    [Fact]
    public void With_no_means_to_pay_the_offer_says_so_and_stays()
    {
        using var play = Armed(crystals: 29);
        MainData.Instance.playerActivity.rewardBooster = 0;
        Screens.ShowPopupPowerUp();
        play.Wait(0.5f);
        Assert.True(play.Sees("0/3") && !play.CanTap("PayWithAd"));

        play.Tap("PayWithCrystals");
        play.Wait(0.8f);
        Assert.True(play.Sees("Not enough"));
        play.Wait(0.8f);

        Assert.False(play.Sees("Not enough"));
        Assert.Equal((29, 0, true), (Crystals, play.World.Clock.Scale, Screens.CS_PopupPowerUp.IsStanding));
    }

    [Fact]
    public void The_settings_pause_play_keep_their_switches_and_lead_home()
    {
        using var play = Armed();
        play.TapWhenReady("SettingsButton");
        play.Wait(0.5f);
        // One tap on music against two on vibration shows that each switch flips its own stored
        // value: 1 for the first, back to 0 for the second.
        play.Tap("MusicSwitch");
        play.Tap("VibrationSwitch");
        play.Tap("VibrationSwitch");
        var preferences = play.World.Preferences;
        Assert.Equal((0, 1, 0), (play.World.Clock.Scale, preferences.Number("Music"), preferences.Number("Vibration")));

        play.Tap("ReturnBase");
        // Leaving takes a while because a line is spoken first, so the button must already be dead
        // during it.
        Assert.False(play.CanTap("ReturnBase"));
        play.WaitUntil(() => play.Sees("I'll make you sure of it"));
        play.WaitUntil(() => play.World.Scenes.Index == SceneIndex.Hub, within: 5);
        Assert.Equal(1, play.World.Clock.Scale);
    }

    private static Playtest Armed(int crystals = 0) =>
        StageRun.Start(prepare: save => save.WithCurrency(Tag.Crystal, crystals));

    /// <summary>
    /// Leaving the safe zone comes first so that the light drains. With 0.1 seconds left, the half
    /// second waited is enough to use it up.
    /// </summary>
    private static Playtest InTheDark()
    {
        var play = Armed();
        Observer.Instance.Notify(EventName.PlayerOutSafeZone);
        Run.currentLightTime = 0.1f;
        play.Wait(0.5f);
        return play;
    }
}
