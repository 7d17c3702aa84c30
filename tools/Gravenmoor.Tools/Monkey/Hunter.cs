using Gravenmoor.Game.Hub;
using Gravenmoor.Game.Survival;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Monkey;

/// <summary>Whichever of the game's hunters the present scene has.</summary>
internal readonly record struct Hunter(SceneObject Body, Joystick Stick, bool CanMove, float Health)
{
    /// <summary>Time runs, and the stick is there for him to be steered with.</summary>
    public bool IsFree => CanMove && World.Current.Clock is { Scale: > 0, Held: false }
        && ControlFinder.Reach(Stick, scroll: false) is not null;

    /// <summary>Null on the loading screen, and while a stage's map is not yet in place.</summary>
    public static Hunter? Of(World world)
    {
        if (world.Slots.Find<Player>() is { Owner.IsLive: true } walker)
        {
            return new(walker.Owner, walker.joystick, walker.canMove && !walker.isDead, walker.currentHp);
        }

        return world.Slots.Find<PlayerSurvivalMode>() is { Owner.IsLive: true } survivor
            ? new(survivor.Owner, survivor.joystick, survivor.canMove && !survivor.IsDead, survivor.currentHp)
            : null;
    }
}
