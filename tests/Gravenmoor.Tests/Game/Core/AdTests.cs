/*
 * Checks the ad and analytics services without a stage, on a Machine whose ads, web replies and
 * settings each test can choose. Ads are requested through AdsManager or AdsCD with a callback
 * that changes paid, so the field tells whether and how often it ran. Other tests hold back or
 * leave out the remote settings and watch when logged events come through.
 */
namespace Gravenmoor.Tests.Game.Core;

public sealed class AdTests
{
    /// <summary>
    /// Starts at 0 in every test case, because xUnit creates a new instance of the class for each.
    /// </summary>
    private int paid;

    [Fact]
    public void An_ad_holds_play_and_pays_only_when_watched_to_its_end()
    {
        using var play = Playtest.Services();
        var time = play.World.Clock.Time;
        // Any value but 0 would do: a reward ad watched to its end resets it to 0, and one closed
        // early must leave it alone.
        AdsCD.instance.currentInterTime = 50;

        AdsManager.Instance.ShowReward(() => paid += 10);
        play.Wait(1);
        Assert.True(play.Sees("Placeholder"));
        // The game clock stands still while the ad is up, although the player waits a second.
        Assert.Equal(time, play.World.Clock.Time);
        play.Tap("CloseAd");
        play.Wait(6);
        Assert.Equal((0, 50), (paid, AdsCD.instance.currentInterTime));
        Assert.True(play.World.Clock.Time > time);

        AdsManager.Instance.ShowReward(() => paid++);
        play.WatchAd();
        Assert.Equal((1, 0), (paid, AdsCD.instance.currentInterTime));
        Assert.Equal(2, play.Machine.Analytics.Count(record => record is { kind: "attribution", name: "pq4r7k" }));
        Assert.Equal(2, play.Machine.Analytics.Count(record => record.parameters.ContainsValue("USD")));
    }

    [Theory]
    [InlineData("due", true)]
    [InlineData("too soon", false)]
    [InlineData("ads removed", false)]
    [InlineData("sold out", false)]
    [InlineData("show fails", false)]
    public void Every_interstitial_request_ends_in_its_callback(string situation, bool shown)
    {
        using var play = Playtest.Services(
            1, save => save.playerActivity.isRemoveAds = situation == "ads removed" ? 1 : 0);
        play.Machine.Ads.SoldOut = situation == "sold out";
        play.Machine.Ads.ShowsFail = situation == "show fails";
        // Exactly the cooldown already counts as due; a tenth of a second less does not.
        AdsCD.instance.currentInterTime = AdsCD.instance.InterCD - (situation == "too soon" ? 0.1f : 0);

        AdsCD.instance.ShowAdsInterstitial(() => paid++);

        // When no ad is shown the callback runs within the request itself, before any frame. When
        // one is shown it waits until the ad is over, and after five seconds it must have run once
        // in either case.
        Assert.Equal(shown ? 0 : 1, paid);
        play.Wait(5);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Without_ads_a_notice_comes_and_goes_and_loads_back_off()
    {
        using var play = Playtest.Services(new Machine { Ads = { SoldOut = true } });
        AdsManager.Instance.ShowReward(() => paid++);
        play.Wait(1);
        Assert.True(play.Sees("No ad is available"));

        List<double> times = [];
        // Counting starts at 2 because the first load has been logged by then.
        for (var loads = 2; loads <= 8; loads++)
        {
            play.WaitUntil(() => play.Log.Lines.Count(line => line == "Load Reward") == loads, within: 70);
            times.Add(Math.Round(play.World.Clock.RealTime));
        }

        // The gaps are 4, 8, 16, 32, 64 and 64 seconds: the wait doubles after each failure up to
        // 64, which is why 70 is a sufficient limit above.
        Assert.Equal([2, 6, 14, 30, 62, 126, 190], times);
        Assert.False(play.Sees("No ad is available"));
        Assert.Equal(0, paid);
    }

    /// <summary>
    /// A cooldown that is not a number leaves the value at 0 and the other key at false.
    /// </summary>
    [Theory]
    [InlineData("""{ "InterstitialCooldown": 45, "AdsABTesting": true }""", 45, true)]
    [InlineData("""{ "InterstitialCooldown": "soon" }""", 0, false)]
    public void Events_and_remote_keys_wait_for_the_fetch(string reply, float cooldown, bool planB)
    {
        var machine = new Machine { Settings = new GameSettings { RemoteConfig = "http://keys.test" } };
        // A transfer without an answer keeps the fetch pending until Succeed is called, so the
        // test decides when events may flow.
        var fetch = machine.Web.Replies["http://keys.test"] = new Transfer();
        using var play = Playtest.Services(machine);
        AnalyticsManager.Instance.LogEventWithParameter("Spent", new() { ["The Amount"] = -150.75f });
        AnalyticsManager.Instance.LogEventWithParameter("Empty", []);
        play.Wait(5);
        Assert.Empty(play.Events);

        fetch.Succeed(System.Text.Encoding.UTF8.GetBytes(reply));
        play.Wait(1.1f);

        // Single also shows that the event without parameters leaves no record. The space in the
        // name has become an underscore.
        Assert.Equal(new() { ["The_Amount"] = "-150.75" }, Assert.Single(machine.Analytics).parameters);
        Assert.Equal((cooldown, planB), (AdsCD.instance.InterCD, AdsCD.instance.isPlanB));
    }

    [Fact]
    public void After_a_failed_fetch_events_time_out_and_are_dropped()
    {
        using var play =
            Playtest.Services(new Machine { Settings = new GameSettings { RemoteConfig = "http://keys.test" } });
        AnalyticsManager.Instance.LogEventWithOneParam("Lost");

        // Just short of the limit, no error may have been logged; it must come within the next two
        // seconds, so at about 360.
        play.Wait(359);
        play.ExpectError("time out", () => play.Wait(2));

        Assert.Empty(play.Events);
    }
}
