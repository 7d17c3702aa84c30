namespace Gravenmoor.Game.Survival;

/// <summary>Pulses its object on game time, until it is first switched off.</summary>
public sealed class ScaleLoop : Component
{
    private const float Swollen = 1.2f;
    private const float Seconds = 0.5f;

    protected override void OnFirstFrame() =>
        Owner.TweenScale(Swollen, Seconds).Eased(Ease.InOutSine).Looped(backAndForth: true);

    protected override void OnSwitchedOff() => Owner.CancelTweens();
}
