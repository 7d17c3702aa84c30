/*
 * Sends events and ad revenue while the current culture writes numbers in an unusual way, then
 * reads the recorded parameters back as text. The constructor installs that culture before each
 * test and Dispose puts the earlier one back, so it does not leak into other tests.
 */
using System.Globalization;

namespace Gravenmoor.Tests.Game.Core.Analytics;

/// <summary>Numbers reach the analytics file with their value, whatever the player's machine writes for a point.</summary>
public sealed class AnalyticsNumberTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the culture from before
    /// the change.
    /// </summary>
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public AnalyticsNumberTests()
    {
        // The invariant culture is read-only, so a clone is altered. Comma and point trade places
        // and the minus sign is not the ASCII one, so a number formatted with the current culture
        // comes out visibly different.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        comma.NumberFormat.NegativeSign = "\u2212";
        CultureInfo.CurrentCulture = comma;
    }

    public void Dispose() => CultureInfo.CurrentCulture = before;

    [Fact]
    public void An_event_keeps_its_numbers_and_cleans_its_words()
    {
        using var play = Playtest.Services();

        // Words lose points and brackets and get underscores for spaces, but numbers must keep
        // their point and minus: 12.5 may not turn into 125.
        AnalyticsManager.Instance.LogEventWithParameter("Spent", new()
        {
            ["Amount"] = 12.5f,
            ["Exact"] = 24.414062f,
            ["Debt"] = -150.75,
            ["Type"] = 3,
            ["Left"] = -3,
            ["Big"] = 1234567L,
            ["The weapon"] = "Bow. of (the) moor",
        });
        play.Wait(1.1f);

        Assert.Equal(
            new()
            {
                ["Amount"] = "12.5",
                ["Exact"] = "24.414062",
                ["Debt"] = "-150.75",
                ["Type"] = "3",
                ["Left"] = "-3",
                ["Big"] = "1234567",
                ["The_weapon"] = "Bow_of_the_moor",
            },
            Assert.Single(play.Machine.Analytics, record => record.name == "Spent").parameters);
    }

    [Fact]
    public void An_ads_revenue_keeps_its_point()
    {
        // A small fraction, whose value would be lost if its point were dropped or became a comma.
        var machine = new Machine { Ads = { Earns = 0.0125 } };
        using var play = Playtest.Services(machine);

        AdsManager.Instance.ShowReward(() => { });
        play.WatchAd();

        Assert.Equal("0.0125", Assert.Single(machine.Analytics, record => record.kind == "revenue").parameters["revenue"]);
    }
}
