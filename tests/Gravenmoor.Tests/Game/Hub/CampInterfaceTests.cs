/*
 * Exercises the camp's screens as a player would, with taps and waits, and reads the result from
 * UIManager and the save. Camp opens the hub past its tutorials with a chosen number of crystals.
 * Panels take time to open, so tests wait before they tap inside one. The feedback test builds its
 * own Machine instead, because it needs settings with a form address and a record of the web
 * requests.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Tests.Game.Hub;

public sealed class CampInterfaceTests
{
    private static UIManager Screen => UIManager.instance;

    /// <summary>
    /// Below 100,000 the fraction is cut off, not rounded: 99,999.6 gives 99999. Above that the
    /// amount is rounded to whole thousands or millions, and 999,999 stays in thousands as 1000K.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "12")]
    [InlineData(99_999.6f, "99999")]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_600_000, "3M")]
    public void Large_amounts_are_shortened(float amount, string shown) =>
        Assert.Equal(shown, UIManager.FormatCurrency(amount));

    [Fact]
    public void Panels_opened_in_quick_succession_both_grow_to_full_size()
    {
        using var play = Camp();

        Screen.ShowUIElement("Setting");
        play.Wait(0.4f);
        // The second panel opens soon after the first, so a growth animation shared between them
        // would leave one short of full size.
        Screen.ShowUIElement("CoreLoop");
        play.Wait(0.6f);

        var windows = Screen.uiElements.Where(panel => panel.Name is "Setting" or "CoreLoop");
        Assert.Equal([Vector3.One, Vector3.One], windows.Select(panel => panel.Children[1].Scale));
    }

    [Fact]
    public void A_toast_drops_those_that_come_while_it_shows()
    {
        using var play = Camp();

        Screen.ShowPopup("First", 1);
        play.Wait(1);
        Screen.ShowPopup("Second", 1);
        Assert.True(play.Sees("First"));

        // By now 1.7 seconds have passed since the first toast, which is over, so the third is
        // accepted.
        play.Wait(0.7f);
        Screen.ShowPopup("Third", 1);
        play.Wait(0.3f);
        Assert.True(play.Sees("Third"));
    }

    [Fact]
    public void The_claim_popup_skips_what_it_cannot_show_and_is_not_closed_by_a_stray_tap()
    {
        using var play = Camp();

        // Kinds and amounts pair up by position: kind 0 has amount 0, kind 9 has no icon and kind
        // 2 has no amount. Only kind 1, silver with 25, is left.
        Screen.ActivateCurrenciesInOrder([0, 1, 9, 2], [0, 25, 1]);

        Assert.Equal("Silver", Assert.Single(Screen.currenciesTypes, icon => icon.Owner.Active).Owner.Name);
        // The button does not answer at once, so a tap meant for something else cannot close the
        // popup.
        Assert.False(play.CanTap("TakeReward"));
        play.TapWhenReady("TakeReward");
        Assert.False(Screen.ClaimRewardPopup.Active);
    }

    [Fact]
    public void A_switch_mutes_its_own_sources_and_is_remembered()
    {
        using var play = Camp();
        play.Tap("SettingBttn");
        play.Wait(0.6f);
        play.Tap("SwitchSound");

        using var next = play.Restart();
        next.WaitUntil(() => next.World.Scenes.Index == SceneIndex.Hub);
        next.Wait(0.1f);

        var audio = AudioManager.instance;
        // The sound switch covers these two sources and leaves bgSource playing.
        Assert.True(audio.UISource.Muted && audio.baseSource.Muted);
        Assert.False(audio.bgSource.Muted);
    }

    [Theory]
    [InlineData("LoveIt", "RateNow")]
    [InlineData("LoveIt", "RateLater")]
    [InlineData("NotReally", "SendFeedback")]
    [InlineData("NotReally", "Rating/Close")]
    public void Every_way_through_the_rating_ends_it_with_no_address_set(string answer, string then)
    {
        using var play = Camp();
        Screen.ShowUIElement("Rating");

        foreach (var button in new[] { answer, then })
        {
            // The next panel must have opened before its button can be tapped.
            play.Wait(0.6f);
            play.Tap(button);
        }

        Assert.False(Screen.IsOpen("Rating"));
        // Each route marks the rating as done, even the ones that put it off or close it.
        Assert.Equal(1, MainData.Instance.playerActivity.haverating);
    }

    [Fact]
    public void Feedback_is_posted_to_the_form_that_the_settings_name()
    {
        var settings = new GameSettings { FeedbackForm = "http://forms.test/answers", FeedbackField = "answer" };
        var machine = new Machine { Settings = settings };
        using var play = Playtest.Services(machine);
        // Services starts without a prepared save, so the tutorials are skipped and the hub is
        // loaded by hand.
        MainData.Instance.PastTutorials();
        play.World.Scenes.Load(SceneIndex.Hub);
        play.Wait(0.1f);
        Screen.ShowUIElement("Rating");
        play.Wait(0.6f);
        play.Tap("NotReally");
        play.Wait(0.4f);

        play.Type("More bats");
        play.Tap("SendFeedback");
        play.Step();

        Assert.Contains(settings.FeedbackForm, machine.Web.Requests);
        // Single also proves that the tap sent one form, not two.
        Assert.Equal("More bats", Assert.Single(machine.Web.Forms)["answer"]);
    }

    /// <summary>
    /// Ten crystals buy the silver and 9 do not. Only the ad route lowers the number of ads left,
    /// from 3 to 2.
    /// </summary>
    [Theory]
    [InlineData("SilverForAd", 0, true, 2)]
    [InlineData("SilverForCrystals", 10, true, 3)]
    [InlineData("SilverForCrystals", 9, false, 3)]
    public void Free_silver_is_paid_for_an_ad_or_crystals(string button, int crystals, bool paid, int adsLeft)
    {
        using var play = Camp(crystals);
        // Clears the cooldown so that the button can appear without a long wait.
        ClaimSilver.instance.cooldownTime = 0;
        play.TapWhenReady("FreeSilverButton");
        play.Wait(0.6f);

        play.Tap(button);
        // Paying with crystals shows no ad, so there is one to watch only on the other route.
        if (AdsManager.Instance.IsShowing)
        {
            play.WatchAd();
        }

        play.Wait(0.1f);
        Assert.Equal(paid ? ClaimSilver.instance.rewardAmount : 0, CurrencyManager.GetCurrency(Tag.Silver));
        Assert.Equal(paid ? 0 : crystals, CurrencyManager.GetCurrency(Tag.Crystal));
        Assert.Equal(adsLeft, MainData.Instance.playerActivity.rewardSilver);
        // The offer goes away once it is paid and stays up when the crystals fall short.
        Assert.Equal(!paid, Screen.claimSilverButton.Active);
    }

    private static Playtest Camp(int crystals = 0) =>
        Playtest.Game(1, save => save.PastTutorials().WithCurrency(Tag.Crystal, crystals));
}
