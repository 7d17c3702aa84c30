/*
 * Drop places a ground mark and an arrow high above it, and Init resets the pooled arrow for its
 * flight. OnFrame then lowers it until it reaches height 0 or overlaps something solid; either way
 * Land starts the stuck time and removes the mark. Switching the arrow off for any reason also
 * removes the mark, so the mark does not outlast its arrow.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>An arrow that falls straight down onto its mark, and sticks in the ground for a moment.</summary>
public sealed class Bullet_Enemy_AarcherZombieBoss_Attack2 : Component, IOverlapListener
{
    private const float LifeSeconds = 10;
    private const float StuckSeconds = 1;

    private float speed;
    private float damage;
    private float time;
    private bool isOnfloor;
    private SceneObject? indicator;

    /// <summary>Marks a spot on the ground and lets an arrow fall on it, both from the pool.</summary>
    public static void Drop(string arrow, string mark, Vector3 spot, float height, float speed, float damage)
    {
        var marker = ObjectPooling.Instance.GetObject(mark);
        // The countdown equals the fall time at constant speed: a height of 20 at speed 10 gives 2
        // seconds.
        marker.Get<Bullet_Enemy_AarcherZombieBoss_Indicator>().Init(spot, height / speed);
        ObjectPooling.Instance.GetObject(arrow).Get<Bullet_Enemy_AarcherZombieBoss_Attack2>()
            .Init(spot + (Vector3.UnitY * height), Vector3.UnitZ, speed, damage, marker);
    }

    public void Init(Vector3 pos, Vector3 dir, float speed, float damage, SceneObject indicator)
    {
        this.indicator = indicator;
        time = 0;
        isOnfloor = false;
        Owner.Active = true;
        Owner.Position = pos;
        this.speed = speed;
        this.damage = damage;
        Owner.PointAt(pos + dir.Direction());
        // Drops a switch-off still pending from an earlier landing, which could end this flight
        // early.
        StopRoutines();
    }

    public void OnOverlapBegan(Shape other)
    {
        // Once it is stuck, the arrow hurts nobody who walks into it.
        if (other.IsTrigger || isOnfloor)
        {
            return;
        }

        Land();
        if (other.IsPlayer)
        {
            Player.instance.Hit(damage);
            Owner.Active = false;
        }
    }

    protected override void OnFrame()
    {
        time += World.Clock.Delta;
        if (time >= LifeSeconds)
        {
            Owner.Active = false;
        }

        if (isOnfloor)
        {
            return;
        }

        Owner.Rotation = Quaternion.Identity;
        var position = Owner.Position;
        Owner.Position = position with { Y = position.Y.StepTowards(0, speed * World.Clock.Delta) };
        if (Owner.Position.Y <= 0)
        {
            Land();
        }
    }

    protected override void OnSwitchedOff() => HideMark();

    private void Land()
    {
        isOnfloor = true;
        After(StuckSeconds, () => Owner.Active = false);
        if (indicator is not null)
        {
            // Needs the mark's position, so it comes before HideMark clears the reference.
            Pooled.Show(Pooled.GroundImpact, indicator.Position);
        }

        HideMark();
    }

    private void HideMark()
    {
        indicator?.Active = false;
        // Forgotten because the pool may lend the mark to another arrow, and this arrow's later
        // switch-off must not hide it there.
        indicator = null;
    }
}
