/*
 * Covers the screen for a set time, holding the game clock, and reports how the ad ended. Play
 * starts a tween that redraws the bar and the text as it runs. Both its completion and Close lead
 * to End, which releases the clock, removes the card and only then calls back.
 */
namespace Gravenmoor.Game.Core;

/// <summary>
/// The full-screen placeholder for an ad. It holds play while it counts down, and closes itself at the end.
/// </summary>
public sealed class AdCard : Component
{
    public required float rewardSeconds;
    public required float interstitialSeconds;
    public required Gauge bar;
    public required Label countdown;

    private Action<AdOutcome>? ended;

    public void Play(AdKind kind, Action<AdOutcome> whenEnded)
    {
        ended = whenEnded;
        Owner.KeepAcrossScenes();
        World.Clock.Held = true;
        var pays = kind == AdKind.Reward;
        var seconds = pays ? rewardSeconds : interstitialSeconds;
        // Real time is needed because the game clock is held.
        Owner.TweenValue(0, 1, seconds, Show).Eased(Ease.Linear).InRealTime().Then(() => End(AdOutcome.Watched));

        void Show(float share)
        {
            // Rounds up, so with 5 s in all, halfway through shows 3, and 0 appears only at the
            // end.
            var left = (int)MathF.Ceiling(seconds * (1 - share));
            bar.Value = share;
            if (pays)
            {
                countdown.Write($"Reward in {left} s\nClose it sooner and there is none.");
            }
            else
            {
                countdown.Write($"The hunt goes on in {left} s");
            }
        }
    }

    public void Close() => End(AdOutcome.ClosedEarly);

    private void End(AdOutcome outcome)
    {
        var tell = ended;
        // Cleared before the call, so a second End finds nothing to tell and the outcome is
        // reported once.
        ended = null;
        World.Clock.Held = false;
        Owner.CancelTweens();
        Owner.Active = false;
        Owner.Destroy();
        tell?.Invoke(outcome);
    }
}
