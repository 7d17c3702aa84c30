/*
 * Plays three survival stages, each with its own weapon, and takes pictures from a Stepped handler
 * while SurvivalPlayer.Fight drives the run. A stage with no wanted picture is not played.
 */
using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;
using Gravenmoor.Tools.Playthrough;

namespace Gravenmoor.Tools.Shots;

/// <summary>Each survival stage as it looks in a run that is really played.</summary>
public sealed class PlayedTrialShots : IShotScript
{
    private static readonly (string Name, float Seconds)[] Moments =
        [("middle", 320), ("late", 455), ("last", 500), ("king", 524)];

    public string Name => "played";

    public void Run(Studio studio)
    {
        foreach (var (stage, weapon) in new[] { Weapon.Crossbow, Weapon.Shotgun, Weapon.DualPistol }.Index())
        {
            // Only the head of the queue is tested, so Moments must stay in rising order of
            // seconds.
            var due = new Queue<(string Name, float Seconds)>(
                Moments.Select(moment => moment with { Name = $"{stage + 1}-{moment.Name}" })
                    .Where(moment => studio.Wants(moment.Name)));
            if (due.Count == 0)
            {
                continue;
            }

            using var play = Playtest.Trial(stage, weapon);
            var (run, hud) = (SurvivalMode_GamePlayManager.Instance, SurvivalModeUi.Instance);
            play.Stepped += () =>
            {
                // A moment that comes due during an offer waits for a later step, and at most one
                // picture is taken per step.
                if (due.TryPeek(out var moment) && run.Elapsed >= moment.Seconds && !hud.IsOffering)
                {
                    studio.Snap(play, due.Dequeue().Name);
                }
            };
            SurvivalPlayer.Fight(play);
        }
    }
}
