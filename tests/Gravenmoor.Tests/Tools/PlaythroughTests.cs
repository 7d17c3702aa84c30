/*
 * Checks that the automatic campaign depends on its seed alone, by playing to the camp goal and
 * comparing the recorded runs.
 */
using Gravenmoor.Tools.Playthrough;

namespace Gravenmoor.Tests.Tools;

public sealed class PlaythroughTests
{
    [Fact]
    public void One_seed_gives_one_game_whose_first_run_ends_in_the_dark()
    {
        var runs = RunsToKnowTheCamp(seed: 4);

        Assert.Equal(Ending.Dark, runs[0].Ending);
        Assert.Equal(runs, RunsToKnowTheCamp(seed: 4));
        // Without this, a campaign that ignored its seed would pass.
        Assert.NotEqual(runs, RunsToKnowTheCamp(seed: 5));
    }

    private static IReadOnlyList<RunRecord> RunsToKnowTheCamp(int seed)
    {
        using var play = Playtest.Game(seed);
        var campaign = new Campaign(play, TextWriter.Null);
        Goals.Reach("camp", campaign);
        return campaign.Runs;
    }
}
