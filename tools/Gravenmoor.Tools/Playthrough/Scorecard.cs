/*
 * Sums up a series of runs as a text table with one row per stage, taking the closing figures from
 * the stage's last run and the last column from its first. No runs give an empty string.
 */
using System.Text;

namespace Gravenmoor.Tools.Playthrough;

/// <summary>The table of what each stage took. Minutes include the time in the camp.</summary>
public static class Scorecard
{
    public static string Of(IReadOnlyList<RunRecord> runs)
    {
        var table = new StringBuilder(
            runs.Count > 0 ? "stage  runs  dark  deaths  minutes  boss s  lamp  power  health  first run\n" : "");
        // Each stage is timed from the end of the one before, so runs must come in order of play:
        // ends at 720 and 1080 give 12.0 and 6.0 minutes.
        var began = 0.0;
        foreach (var stage in runs.GroupBy(run => run.Stage))
        {
            var (first, last) = (stage.First(), stage.Last());
            var dark = stage.Count(run => run.Ending == Ending.Dark);
            var deaths = stage.Count(run => run.Ending is Ending.DiedOnTheWay or Ending.DiedToTheBoss);
            table.AppendLine(
                $"{stage.Key,5} {stage.Count(),5} {dark,5} {deaths,7} {(last.EndedAt - began) / 60,8:0.0}"
                + $" {last.BossSeconds,7:0} {last.Lamp,5:0} {last.Power,6:0} {last.Health,7:0}"
                + $"  {first.Ending} at {first.Progress:0%}");
            began = last.EndedAt;
        }

        return table.ToString();
    }
}
