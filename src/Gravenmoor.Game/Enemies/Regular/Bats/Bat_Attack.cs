/*
 * Runs a bat's attack in two phases: a hover of 2 seconds in which body and warning follow the
 * hunter, then a fast dash to a fixed point. Enter resets the timer and the phase, since one state
 * object serves all of a bat's attacks, and arrival hands control back to bat_Moving.
 */
using Gravenmoor.Game.Hub;

namespace Gravenmoor.Game.Enemies;

public sealed class Bat_Attack(Bat bat) : StatePattern
{
    private const float chargeTime = 2;
    private const float DashFactor = 10;

    private readonly List<Shape> touched = [];
    private bool isCharging;
    private float time;

    public override void Enter()
    {
        bat.anim.Trigger("Charge");
        time = 0;
        isCharging = true;
        // The agent is held still during the hover, so this speed shows only in the dash;
        // Bat_Moving sets the normal one again.
        bat.agent.Speed = bat.attackMoveSpeed * DashFactor;
        bat.Tell.WindUp(bat.DistanceToPlayer);
    }

    public override void Update()
    {
        time += Delta;
        if (isCharging && time > chargeTime)
        {
            isCharging = false;
            bat.anim.Play("Attack");
            // Read once, so the hunter can step out of the dash's path.
            bat.agent.Destination = Player.instance.Owner.Position;
            bat.Tell.Strike();
        }

        bat.agent.IsStopped = isCharging;
        if (isCharging)
        {
            bat.TurnToPlayer();
            bat.Tell.Stretch(bat.DistanceToPlayer);
        }
        else
        {
            Dash();
        }

        if (bat.HasArrived)
        {
            bat.ChangeState(bat.bat_Moving);
        }
    }

    /// <summary>A hover that is cut short must not leave the bat hanging in the air.</summary>
    public override void Exit()
    {
        bat.agent.IsStopped = false;
        bat.anim.CancelTrigger("Charge");
        bat.Tell.Hide();
    }

    private void Dash()
    {
        bat.Owner.Face(bat.agent.Destination);
        if (bat.World.Physics.ReachesPlayer(bat.Owner.Position, bat.attackRange, bat.playerMask, touched))
        {
            Player.instance.Hit(bat.attack);
        }
    }
}
