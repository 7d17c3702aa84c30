/*
 * Sinks a door's walls when its lock opens. DoorSystem_Unlock reports the hunter's coming and
 * going through Approach and StepAway. Open then runs one tween for each wall and hides the ring
 * after the same second.
 */
namespace Gravenmoor.Game.Combat;

/// <summary>A gate across the way, whose walls sink once the hunter has stood on its ring.</summary>
public sealed class DoorSystem() : StandingLock(EventName.PlayerInDoorSystem, EventName.PlayerOutDoorSystem)
{
    private const float WallHeight = 3.31f;
    private const float SinkSeconds = 1;

    public required SceneObject openingEffect;
    public float timeOpenDoor = 1;

    protected override float SecondsToOpen => timeOpenDoor;

    protected override void Open()
    {
        openingEffect.Active = true;
        foreach (var wall in Owner.AllBelow<DoorSystem_Wall>())
        {
            var material = wall.Owner.Get<Visual>().Material;
            // Only the material's height shrinks; the wall's object stays active until the tween
            // ends.
            wall.Owner.TweenValue(WallHeight, 0, SinkSeconds, height => material.Height = height)
                .Then(() => wall.Owner.Active = false);
        }

        CombatScene_GameManager.Instance.DelayFunction(SinkSeconds, () => ProgressZone.Owner.Active = false);
    }
}
