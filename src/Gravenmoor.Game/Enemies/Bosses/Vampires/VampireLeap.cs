/*
 * Carries a teleport from trigger to landing. A subclass calls LeapTo or StrikeAt, which stores
 * the goal and starts the clip; the clip's teleport event then lands him, and its end event calls
 * MoveOn. The goal and mark must be set before the teleport event, since Land reads both.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

/// <summary>The vampire vanishes and lands elsewhere, hurting a hunter who stands on the mark.</summary>
public abstract class VampireLeap(VampireBoss boss) : StatePattern
{
    public const float MarkHeight = 0.2f;

    protected const string LeapTrigger = "BeginAttack1";

    private const float Jolt = 0.3f;

    private Vector3 goal;
    private Vampire_Attack1_Indicator? currentIndicator;

    protected static Player Hunter => Player.instance;

    protected VampireBoss Boss => boss;

    public sealed override void TriggerEvent(string eventname)
    {
        if (eventname == State_EventName.Vampire_Teleport)
        {
            Land();
        }
        else if (eventname == State_EventName.Vampire_Teleport_End)
        {
            MoveOn();
        }
    }

    public sealed override void Exit()
    {
        HideMark();
        // A trigger still waiting could otherwise start the leap clip during a later state.
        boss.anim.CancelTrigger(LeapTrigger);
    }

    /// <summary>He has landed and risen.</summary>
    protected abstract void MoveOn();

    /// <summary>Starts a harmless leap.</summary>
    protected void LeapTo(Vector3 point)
    {
        boss.anim.Trigger(LeapTrigger);
        goal = point;
        Pooled.Show("Prefabs/Bullets/Vampire_Smoke", boss.Owner.Position);
    }

    protected void StrikeAt(Vector3 point, float markSize = 1)
    {
        LeapTo(point);
        // The height comes from the hunter, not from the point, so the mark lies just above the
        // level he stands on.
        var mark = Pooled.Show(
            "Prefabs/Bullets/Vampire_Attack1_Indicator", point with { Y = Hunter.Owner.Position.Y + MarkHeight });
        mark.Scale = new Vector3(markSize);
        currentIndicator = mark.Get<Vampire_Attack1_Indicator>();
    }

    private void Land()
    {
        // After a plain LeapTo there is no mark, so the pattern fails and nobody is hurt.
        if (currentIndicator is { isPlayerIn: true })
        {
            Hunter.Hit(boss.attack);
        }

        // X and Z come from the goal; he keeps his own height.
        boss.Owner.Position = goal with { Y = boss.Owner.Position.Y };
        Pooled.Show("Prefabs/Bullets/Vampire_Nova", boss.Owner.Position);
        boss.World.Picture.Cameras.Shake(Jolt);
        HideMark();
    }

    private void HideMark()
    {
        // The mark is pooled, so it is switched off and forgotten. A second call, as when Exit
        // follows Land, does nothing.
        currentIndicator?.Owner.Active = false;
        currentIndicator = null;
    }
}
