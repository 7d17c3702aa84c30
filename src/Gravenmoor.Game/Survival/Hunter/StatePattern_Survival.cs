/*
 * Holds the steps that the hunter's ChangeState and OnFrame call: Exit on the old state, Enter on
 * the new, then Update on each frame. Idle has no way out of its own and waits for GoFight; move
 * goes to attack as soon as there is a target, and the attack state returns to move when there is
 * none.
 */
namespace Gravenmoor.Game.Survival;

/// <summary>What the hunter is about. He keeps one of each state for the whole run.</summary>
public abstract class StatePattern_Survival(PlayerSurvivalMode owner)
{
    protected PlayerSurvivalMode playerSurvivalMode { get; } = owner;

    public virtual void Enter()
    {
    }

    public virtual void Exit()
    {
    }

    public virtual void Update()
    {
    }
}

/// <summary>Waiting for the run to start.</summary>
public sealed class PlayerSurvivor_Idle(PlayerSurvivalMode owner) : StatePattern_Survival(owner)
{
    public override void Update() => playerSurvivalMode.anim.Play("Idle");
}

public sealed class PlayerSurvival_Move(PlayerSurvivalMode owner) : StatePattern_Survival(owner)
{
    public override void Enter() => playerSurvivalMode.canMove = true;

    public override void Update()
    {
        if (playerSurvivalMode.closestEnemy is not null)
        {
            playerSurvivalMode.ChangeState(playerSurvivalMode.attackState);
        }
    }
}

public sealed class PlayerSurvival_Dead(PlayerSurvivalMode owner) : StatePattern_Survival(owner)
{
    public override void Enter()
    {
        playerSurvivalMode.anim.Trigger("death");
        // Stops Move, and with it walking and turning; nothing in this state leads out of it.
        playerSurvivalMode.canMove = false;
        playerSurvivalMode.rack.RigAim.Weight = playerSurvivalMode.rack.RigAimLongGun.Weight = 0;
        playerSurvivalMode.World.Audio.Play("Sounds/Hunter/Death");
    }
}
