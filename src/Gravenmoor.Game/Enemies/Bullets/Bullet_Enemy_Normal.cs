namespace Gravenmoor.Game.Enemies;

/// <summary>A projectile that stops at the hunter and fizzles out on walls.</summary>
public sealed class Bullet_Enemy_Normal : StoppingBullet
{
    private const float FizzleSeconds = 0.5f;

    private Tween? currentTween;

    protected override void Touch(Shape other)
    {
        base.Touch(other);

        // A second fizzle would outlive the first, and put out the copy's next flight.
        if (other.Owner.Tag == Tag.Env && currentTween is not { IsRunning: true })
        {
            currentTween = Owner.TweenScale(0, FizzleSeconds).Then(() => Owner.Active = false);
        }
    }

    protected override void OnSwitchedOn()
    {
        base.OnSwitchedOn();
        currentTween?.Cancel();
    }
}
