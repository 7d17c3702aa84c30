/*
 * Replaces the base class's overlap rule: the shot switches itself off when it hits the hunter and
 * shrinks away when it meets scenery, while flight and lifetime stay with the base. Switching on
 * undoes what the last flight left behind, so that one object can be shot again.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>An enemy's shot that is spent on the hunter, and dwindles when it brushes scenery.</summary>
public sealed class BulletEnemyNormalSM : BulletEnemySM
{
    private const float ShrinkSeconds = 0.5f;

    public TrailVisual? trail;

    private Vector3 baseScale;
    private Tween? currentTween;

    public override void Init(Vector3 pos, Vector3 dir, float speed, float damage)
    {
        base.Init(pos, dir, speed, damage);
        // Cleared after the move, or the trail would stretch from the last flight's end.
        trail?.Clear();
    }

    public override void OnOverlapBegan(Shape other)
    {
        if (other.IsTrigger)
        {
            return;
        }

        if (other.Owner == Hunter.Owner)
        {
            Hunter.TakeDamage(damage);
            World.Log.Verbose("Hit");
            Owner.Active = false;
        }
        else if (other.Owner.Tag == Tag.Env && currentTween is not { IsRunning: true })
        {
            // It flies on while it shrinks, and can still hurt the hunter.
            currentTween = Owner.TweenScale(0, ShrinkSeconds).Then(() => Owner.Active = false);
        }
    }

    protected override void OnCreate() => baseScale = Owner.Scale;

    protected override void OnSwitchedOn()
    {
        // A shot spent in mid-shrink leaves its tween behind, which would shrink the new flight
        // too.
        currentTween?.Cancel();
        Owner.Scale = baseScale;
    }
}
