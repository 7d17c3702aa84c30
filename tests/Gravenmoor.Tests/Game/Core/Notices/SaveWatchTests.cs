/*
 * Checks the banner that tells players how their save was mended, by storing a damaged save before
 * the services start and comparing the whole sentence shown.
 */
namespace Gravenmoor.Tests.Game.Core.Notices;

public sealed class SaveWatchTests
{
    /// <summary>
    /// Holds three kinds of damage: "ticket" as text and "shopData" as a number are the 2
    /// unreadable parts, -2 is an impossible value, and "novel" is an unknown field.
    /// </summary>
    private const string Wreck = """{ "playerActivity": { "ticket": "7", "lastWeapon": -2 }, "novel": 1, "shopData": 3 }""";

    [Theory]
    [InlineData("\uFEFF{}", "a stray mark at its start was removed.")]
    [InlineData("""{ "novel": 1 }""", "something it doesn't know was kept aside.")]
    [InlineData("""{ "playerActivity": { "ticket": "7" } }""", "one part could not be read and starts afresh.")]
    [InlineData("""{ "playerActivity": { "ticket": -3 } }""", "impossible values were set right.")]
    [InlineData(
        "\uFEFF" + Wreck,
        "2 parts could not be read and start afresh, impossible values were set right, something it doesn't know was "
        + "kept aside and a stray mark at its start was removed.")]
    public void The_notice_says_what_was_done_to_the_save_and_fits_its_banner(string text, string done)
    {
        var machine = new Machine();
        // Takes the first name for a kept copy, so this save's old text must go to
        // mainData.broken2.
        machine.Store.Write("mainData.broken", "an earlier wreck");
        machine.Store.Write(MainData.Key, text);
        using var play = Playtest.Services(machine);
        play.Wait(1);

        var words = play.First<SaveWatch>().mendedText;
        Assert.Equal(
            $"We tended your save: {done} All else is as you left it, and its old text is kept in preferences.db as "
            + "mainData.broken2.",
            words.Text);
        Assert.True(play.Sees(done));
        // The case with all the damage at once gives the longest text to fit.
        Assert.False(words.Overflows);
    }
}
