/*
 * Plays the report of a combat or survival run as a chain of tweens on the report's owner, ending
 * with the claim offer. Both entry points hand their kills to CountUp by value, then zero them, so
 * a second showing counts none. Without a report the kills are still zeroed.
 */
namespace Gravenmoor.Game.Core;

// Counting the battle report up: progress, then kills, then gains.
public sealed partial class CurrencyManager
{
    private const float ProgressSeconds = 0.75f;

    /// <summary>The last combat run's kills, once the daily mission has had them.</summary>
    private int killsToReport;

    public void ShowBattleReportStatistic()
    {
        // A stage with no saved gate has a best of 0, so any distance from 0 up counts as best.
        var best = MainData.Instance.gates.ElementAtOrDefault(gate)?.best ?? 0;
        var isBest = currentDistance >= best;
        CountUp(isBest ? best : currentDistance, isBest, killsToReport);
        killsToReport = 0;
    }

    public void ShowBattleReportSMStatistic()
    {
        CountUp(currentTimeSM, isBest: false, defeatedSM);
        defeatedSM = 0;
    }

    private void CountUp(float progress, bool isBest, int kills)
    {
        if (Camp.Report is not { } report)
        {
            return;
        }

        var panel = report.Owner;
        panel.TweenValue(0, MathF.Abs(progress), ProgressSeconds, report.ShowProgress).Then(CountKills);

        void CountKills()
        {
            if (isBest)
            {
                report.ShowBest();
            }

            report.ShowKills(0);
            panel.TweenValue(0, kills, CountSeconds, report.ShowKills).Then(CountGains);
        }

        void CountGains()
        {
            foreach (var kind in Enum.GetValues<RunGain>())
            {
                panel.TweenValue(0, Gained(kind), CountSeconds, amount => report.ShowGain(kind, amount));
            }

            // The gains count side by side, so one pause of equal length holds the claim back
            // until they finish.
            panel.TweenPause(CountSeconds).Then(report.OfferClaim);
        }
    }
}
